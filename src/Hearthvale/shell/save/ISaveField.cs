namespace Hearthvale.Shell.Saves;

/// <summary>A save member's field of one value type, reached by reference so it can be read and written.</summary>
public interface ISaveField<T>
{
    /// <summary>The member's field in <paramref name="save"/>.</summary>
    ref T Field(Save save);
}

namespace Hearthvale.Platform;

/// <summary>Maps the objects and components of a template tree to those of its copy.</summary>
public sealed class CopyMap
{
    private readonly Dictionary<object, object> _map = new(ReferenceEqualityComparer.Instance);

    internal void Add(object original, object copy) => _map[original] = copy;

    internal void Clear() => _map.Clear();

    /// <summary>The copy's counterpart of <paramref name="original"/>, or the original itself when it lies outside the template.</summary>
    public T? Get<T>(T? original) where T : class
        => original is not null && _map.TryGetValue(original, out var copy) ? (T)copy : original;
}

namespace Hearthvale.Desktop.Window;

/// <summary>
/// The smallest the window may be made: half the reference screen each way, where every text can
/// still be read. The window manager is asked to keep it; where none does (or it is ignored), the
/// frame loop sets a window made smaller back to it.
/// </summary>
public readonly record struct SmallestWindow(int Width, int Height)
{
    public static SmallestWindow For(System.Numerics.Vector2 reference)
        => new((int)MathF.Ceiling(reference.X / 2f), (int)MathF.Ceiling(reference.Y / 2f));

    /// <summary>A window size held to at least this one, each way on its own.</summary>
    public (int Width, int Height) Hold(int width, int height) => (Math.Max(width, Width), Math.Max(height, Height));
}

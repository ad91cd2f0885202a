namespace Hearthvale.Platform;

/// <summary>
/// What has changed since a draw list last looked at the scene, so a list kept between frames pays
/// for what changes rather than for the whole scene: the objects whose drawn graphics may have come
/// or gone or changed their order (made, activated, deactivated, destroyed, put under another parent,
/// given a component, a graphic enabled, disabled or given another sorting order), the objects that
/// moved, turned or were given a new size, and a count that grows at changes that touch the order of
/// everything (a canvas's sort order).
/// </summary>
public sealed class DrawChanges
{
    private readonly ObjectLog _changed = new();
    private readonly ObjectLog _moved = new();

    /// <summary>Grows with every change that reorders the whole list.</summary>
    public long Version { get; private set; }

    /// <summary>
    /// Grows whenever a button is held down or let go, enabled or disabled, or made to take clicks or
    /// not: what a graphic under a button looks like (shrunk while held, dimmed while it takes none).
    /// </summary>
    public long Buttons { get; private set; }

    /// <summary>The numbers the next changed and the next moved object will have in their logs.</summary>
    public long ChangesEnd => _changed.End;

    public long MovesEnd => _moved.End;

    /// <summary>
    /// For a list that has just looked at the whole scene: what is in the logs is seen, and an object
    /// in them that changes or moves again is logged again. Returns where the list reads on from.
    /// </summary>
    public (long Changes, long Moves) ReadAll() => (_changed.ReadAll(), _moved.ReadAll());

    internal void Reordered() => Version++;

    internal void ButtonChanged() => Buttons++;

    internal void Changed(GameObject obj) => _changed.Add(obj, ref obj.ChangeEntry);

    internal void Moved(GameObject obj) => _moved.Add(obj, ref obj.MoveEntry);

    /// <summary>The objects changed from log number <paramref name="from"/> on; false when the log no longer reaches back that far.</summary>
    public bool ChangesSince(long from, List<GameObject> into) => _changed.Since(from, into);

    /// <summary>
    /// The objects moved from log number <paramref name="from"/> on, where the log holds them: good
    /// until the next move, so a reader that moves nothing meanwhile reads them without a copy.
    /// </summary>
    internal bool MovesSince(long from, out ReadOnlySpan<GameObject> moved) => _moved.Since(from, out moved);
}

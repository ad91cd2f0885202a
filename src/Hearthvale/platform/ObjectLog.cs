using System.Runtime.InteropServices;

namespace Hearthvale.Platform;

/// <summary>
/// Objects in the order something happened to them, each once since the log was last read; every
/// entry has a number, and a reader remembers the number it has read up to. A log must not grow for
/// ever: past its length it lets go of what has been read, and a reader that had not read that far has
/// to look at the whole scene again.
/// </summary>
internal sealed class ObjectLog
{
    private const int MaxEntries = 4096;

    private readonly List<GameObject> _entries = new();
    // The number of the first entry, and the entries some reader has read already.
    private long _first;
    private int _read;

    /// <summary>The number the next entry will have.</summary>
    public long End => _first + _entries.Count;

    /// <summary>A reader that has just looked at everything the log tells of: it reads on from here.</summary>
    public long ReadAll()
    {
        _read = _entries.Count;
        return End;
    }

    /// <summary>Logs an object whose last entry here was number <paramref name="entry"/>, and updates it.</summary>
    public void Add(GameObject obj, ref long entry)
    {
        // Already logged after the last read: whoever reads next finds it there.
        if (entry >= _first + _read) return;
        if (_entries.Count == MaxEntries)
        {
            // What was read already goes; what came since stays for the reader that reads every frame,
            // which would otherwise find the log past it and look at the whole scene again. A log
            // nobody has read since it last started over starts over whole.
            int drop = _read > 0 ? _read : _entries.Count;
            _first += drop;
            _entries.RemoveRange(0, drop);
            _read = 0;
        }
        entry = End;
        _entries.Add(obj);
    }

    /// <summary>The objects logged from number <paramref name="from"/> on; false when the log no longer reaches back that far.</summary>
    public bool Since(long from, List<GameObject> into)
    {
        if (!Since(from, out var logged)) return false;
        for (int i = 0; i < logged.Length; i++) into.Add(logged[i]);
        return true;
    }

    /// <summary>
    /// The objects logged from number <paramref name="from"/> on, where the log holds them: good until
    /// the next object is logged. False when the log no longer reaches back that far.
    /// </summary>
    public bool Since(long from, out ReadOnlySpan<GameObject> logged)
    {
        if (from < _first)
        {
            logged = default;
            return false;
        }
        logged = CollectionsMarshal.AsSpan(_entries)[(int)(from - _first)..];
        _read = _entries.Count;
        return true;
    }
}

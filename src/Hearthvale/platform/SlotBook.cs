using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Hearthvale.Platform;

/// <summary>
/// Where each graphic stands in a draw list. A change taken into the list moves every item after it
/// along; rather than write each moved item's slot again, the book notes the change (the slots that
/// went and the slots before which new items came in) and works a slot out through the changes noted
/// since it was written, when it is asked for. Once it holds a few changes, the list writes every
/// slot afresh.
/// </summary>
internal sealed class SlotBook
{
    // A busy village takes a change in every few frames: a fuller book writes every slot afresh
    // (a walk of the whole list) that much less often.
    private const int MostChanges = 64;

    private readonly Dictionary<Graphic, (int Slot, int Changes)> _slots = new(ReferenceEqualityComparer.Instance);
    // For each change noted: the slots that went, and the old slots before which new items came, in order.
    private readonly List<int>[] _gone = new List<int>[MostChanges];
    private readonly List<int>[] _came = new List<int>[MostChanges];
    private int _changes;

    public SlotBook()
    {
        for (int i = 0; i < MostChanges; i++)
        {
            // Room for the changes of a busy frame from the start, so that noting them makes nothing.
            _gone[i] = new List<int>(64);
            _came[i] = new List<int>(64);
        }
    }

    public void Clear()
    {
        _slots.Clear();
        _changes = 0;
    }

    public void Set(Graphic graphic, int slot) => _slots[graphic] = (slot, _changes);

    public void Remove(Graphic graphic) => _slots.Remove(graphic);

    public bool TryGet(Graphic graphic, out int slot)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_slots, graphic);
        if (Unsafe.IsNullRef(ref entry))
        {
            slot = -1;
            return false;
        }
        slot = entry.Slot;
        if (entry.Changes == _changes) return true;
        for (int c = entry.Changes; c < _changes; c++)
            slot = slot - CountBelow(_gone[c], slot) + CountBelow(_came[c], slot + 1);
        // Written back: a graphic asked for once is mostly asked for again (one that moves every frame).
        entry = (slot, _changes);
        return true;
    }

    /// <summary>
    /// Notes a change about to be taken in: <paramref name="gone"/> the slots that go (in order, a slot
    /// maybe more than once), <paramref name="came"/> the slots before which new items come (in order).
    /// False when the book is full: it has started over, and every slot has to be written again.
    /// </summary>
    public bool Note(List<int> gone, List<int> came)
    {
        if (_changes == MostChanges)
        {
            _changes = 0;
            return false;
        }
        var g = _gone[_changes];
        g.Clear();
        for (int i = 0; i < gone.Count; i++)
            if (g.Count == 0 || g[^1] != gone[i]) g.Add(gone[i]);
        var c = _came[_changes];
        c.Clear();
        c.AddRange(came);
        _changes++;
        return true;
    }

    // How many of the ordered values are below the given one.
    private static int CountBelow(List<int> values, int below)
    {
        int lo = 0, hi = values.Count;
        while (lo < hi)
        {
            int mid = (lo + hi) >>> 1;
            if (values[mid] < below) lo = mid + 1;
            else hi = mid;
        }
        return lo;
    }
}

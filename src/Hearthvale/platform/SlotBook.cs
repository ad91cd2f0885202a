using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Hearthvale.Platform;

/// <summary>
/// Where each graphic stands in a draw list. A change taken into the list moves every item after it
/// along; rather than write each moved item's slot again, the book notes the change (the slots that
/// went and the slots before which new items came in) and works a slot out through the changes noted
/// since it was written, when it is asked for. Once it holds a few changes, the list writes every
/// slot afresh.
/// A book keeps a graphic's slot on its object, beside the graphic, where no lookup is needed. An
/// object holds one book's slot for a graphic at a time, the book that wrote or read it last; another
/// book that lists the same graphic (a look at the scene beside the one kept every frame) keeps its
/// slot in a table of its own meanwhile.
/// </summary>
internal sealed class SlotBook
{
    // A busy village takes a change in every few frames: a fuller book writes every slot afresh
    // (a walk of the whole list, and a grown village's list is long) that much less often.
    private const int MostChanges = 256;

    private readonly Dictionary<Graphic, (int Slot, int Changes)> _slots = new(ReferenceEqualityComparer.Instance);
    // For each change noted: the slots that went, and the old slots before which new items came, in order.
    // Made at the first change noted: a list only ever made anew (a look at the scene now and then)
    // never notes one.
    private List<int>[] _gone = [];
    private List<int>[] _came = [];
    private int _changes;
    // Grows whenever the book starts over: a slot a graphic holds from an earlier round is gone.
    private int _round = 1;

    private void MakeRoom()
    {
        _gone = new List<int>[MostChanges];
        _came = new List<int>[MostChanges];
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
        _round++;
    }

    /// <summary>A graphic's slot as one book holds it beside the graphic: which book, in which of its rounds, and the changes it was written at.</summary>
    internal struct Entry
    {
        public SlotBook? Owner;
        public int Round;
        public int Slot;
        public int Changes;
    }

    private bool Holds(in Entry entry) => ReferenceEquals(entry.Owner, this) && entry.Round == _round;

    // Where the graphic's object holds its slot.
    private static ref Entry EntryOf(Graphic graphic)
    {
        var obj = graphic.GameObject;
        var graphics = obj.Graphics;
        for (int i = 0; i < graphics.Length; i++)
            if (ReferenceEquals(graphics[i], graphic)) return ref obj.GraphicSlots[i];
        return ref Unsafe.NullRef<Entry>();
    }

    public void Set(Graphic graphic, int slot)
    {
        ref var entry = ref EntryOf(graphic);
        if (Unsafe.IsNullRef(ref entry)) _slots[graphic] = (slot, _changes);
        else Take(ref entry, graphic, slot);
    }

    // The book that writes or reads a slot takes the entry beside the graphic: the list kept every
    // frame looks at its slots far more often than one read now and then, which keeps its slot in
    // its table meanwhile. A slot in the table from before is not read again while the object holds one.
    private void Take(ref Entry entry, Graphic graphic, int slot)
    {
        if (!ReferenceEquals(entry.Owner, this))
        {
            if (entry.Owner is { } owner && owner.Holds(entry)) owner._slots[graphic] = (entry.Slot, entry.Changes);
            entry.Owner = this;
        }
        entry.Round = _round;
        entry.Slot = slot;
        entry.Changes = _changes;
    }

    public void Remove(Graphic graphic)
    {
        ref var entry = ref EntryOf(graphic);
        if (!Unsafe.IsNullRef(ref entry) && Holds(entry)) entry.Owner = null;
        _slots.Remove(graphic);
    }

    /// <summary>The slot of a graphic whose entry beside it on its object is given.</summary>
    public bool TryGet(Graphic graphic, ref Entry held, out int slot)
    {
        if (!Unsafe.IsNullRef(ref held) && Holds(held))
        {
            slot = held.Slot;
            if (held.Changes == _changes) return true;
            slot = Through(held.Changes, slot);
            held.Slot = slot;
            held.Changes = _changes;
            return true;
        }
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_slots, graphic);
        if (Unsafe.IsNullRef(ref entry))
        {
            slot = -1;
            return false;
        }
        slot = entry.Changes == _changes ? entry.Slot : Through(entry.Changes, entry.Slot);
        // Written back: a graphic asked for once is mostly asked for again (one that moves every frame).
        if (Unsafe.IsNullRef(ref held)) entry = (slot, _changes);
        else Take(ref held, graphic, slot);
        return true;
    }

    // Where a slot written before the given change stands now.
    private int Through(int changes, int slot)
    {
        for (int c = changes; c < _changes; c++)
            slot = slot - CountBelow(_gone[c], slot) + CountBelow(_came[c], slot + 1);
        return slot;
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
        if (_gone.Length == 0) MakeRoom();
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

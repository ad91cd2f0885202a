namespace Hearthvale.Platform;

/// <summary>
/// The contacts of one physics step, each a pair of collider ids packed in one number. The physics
/// step fills a fresh set every frame, mostly with the same few dozen pairs as the frame before (the
/// bodies standing in their triggers), so emptying it must cost nothing: every slot carries the
/// round that filled it, and a new round leaves the old slots as empty as unused ones. A pair
/// dropped from the middle of a round (a deactivated collider) leaves a marker in its slot, so the
/// pairs placed after it are still found.
/// </summary>
internal sealed class ContactSet
{
    private long[] _keys = new long[128];
    // The round that filled each slot; its negative for a pair dropped in that round.
    private int[] _rounds = new int[128];
    private int _round = 1;
    // Slots of this round in use, dropped pairs included: what a probe may have to walk over.
    private int _used;

    /// <summary>How many pairs the set holds.</summary>
    public int Count { get; private set; }

    /// <summary>Empties the set.</summary>
    public void Clear()
    {
        Count = 0;
        _used = 0;
        if (_round == int.MaxValue)
        {
            Array.Clear(_rounds);
            _round = 0;
        }
        _round++;
    }

    public bool Contains(long key)
    {
        int mask = _keys.Length - 1;
        for (int i = Slot(key, mask); ; i = (i + 1) & mask)
        {
            int round = _rounds[i];
            if (round == _round && _keys[i] == key) return true;
            if (round != _round && round != -_round) return false;
        }
    }

    /// <summary>Adds the pair; false when it was there already.</summary>
    public bool Add(long key)
    {
        if ((_used + 1) * 2 > _keys.Length) Grow();
        int mask = _keys.Length - 1;
        int i = Slot(key, mask);
        for (; ; i = (i + 1) & mask)
        {
            int round = _rounds[i];
            if (round == _round && _keys[i] == key) return false;
            if (round != _round && round != -_round) break;
        }
        _keys[i] = key;
        _rounds[i] = _round;
        _used++;
        Count++;
        return true;
    }

    /// <summary>Drops every pair one of whose colliders has this id.</summary>
    public void RemoveTouching(int id)
    {
        for (int i = 0; i < _keys.Length && Count > 0; i++)
        {
            if (_rounds[i] != _round) continue;
            long key = _keys[i];
            if ((int)(key >> 32) != id && (int)key != id) continue;
            _rounds[i] = -_round;
            Count--;
        }
    }

    private static int Slot(long key, int mask) => (int)(((ulong)key * 0x9E3779B97F4A7C15UL) >> 40) & mask;

    /// <summary>Twice the room, with this round's pairs only: a busier village than any before.</summary>
    private void Grow()
    {
        var keys = _keys;
        var rounds = _rounds;
        int round = _round;
        _keys = new long[keys.Length * 2];
        _rounds = new int[keys.Length * 2];
        _round = 1;
        _used = 0;
        Count = 0;
        for (int i = 0; i < keys.Length; i++)
            if (rounds[i] == round) Add(keys[i]);
    }
}

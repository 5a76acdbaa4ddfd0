namespace ChordClash.Engine;

/// <summary>The pairs of volumes touching in one step, looked up by their numbers. A hail of picks makes thousands of them.</summary>
internal sealed class PairSet
{
    private const int FirstSize = 256;

    private long[] _slots = new long[FirstSize];
    private int _count;

    public void Clear()
    {
        if (_count > 0)
            Array.Clear(_slots);
        _count = 0;
    }

    public void Add(BoxVolume a, BoxVolume b)
    {
        if (2 * (_count + 1) > _slots.Length)
            Grow();
        if (Insert(_slots, Key(a, b)))
            _count++;
    }

    public bool Contains(BoxVolume a, BoxVolume b)
    {
        long key = Key(a, b);
        for (int slot = First(key, _slots.Length); _slots[slot] != 0; slot = (slot + 1) & (_slots.Length - 1))
        {
            if (_slots[slot] == key)
                return true;
        }

        return false;
    }

    /// <summary>The same either way round, and never 0, since every volume's number is above 0.</summary>
    private static long Key(BoxVolume a, BoxVolume b) =>
        a.Number < b.Number ? (long)a.Number << 32 | (uint)b.Number : (long)b.Number << 32 | (uint)a.Number;

    private static int First(long key, int size) => (int)((ulong)key * 0x9E3779B97F4A7C15 >> 40) & (size - 1);

    private static bool Insert(long[] slots, long key)
    {
        int slot = First(key, slots.Length);
        for (; slots[slot] != 0; slot = (slot + 1) & (slots.Length - 1))
        {
            if (slots[slot] == key)
                return false;
        }

        slots[slot] = key;
        return true;
    }

    private void Grow()
    {
        var slots = new long[_slots.Length * 2];
        foreach (long key in _slots)
        {
            if (key != 0)
                Insert(slots, key);
        }

        _slots = slots;
    }
}

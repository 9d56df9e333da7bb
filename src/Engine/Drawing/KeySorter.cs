namespace BrindleDash.Engine;

/// <summary>Sorts the painter's keys a byte at a time, so that the cost grows no faster than the crowd.</summary>
internal sealed class KeySorter
{
    /// <summary>Below this, as among the parts of one figure, comparing is quicker.</summary>
    private const int FewKeys = 64;

    private const int DigitBits = 8;

    private ulong[] _spare = [];

    /// <param name="sortedBits">How many of the lowest bits already rise from key to key.</param>
    public void Sort(Span<ulong> keys, int sortedBits)
    {
        if (keys.Length < FewKeys)
        {
            keys.Sort();
            return;
        }

        if (_spare.Length < keys.Length)
        {
            _spare = new ulong[keys.Length * 2];
        }

        Span<int> places = stackalloc int[1 << DigitBits];
        for (var shift = sortedBits; shift < 64; shift += DigitBits)
        {
            places.Clear();
            foreach (var key in keys)
            {
                places[(byte)(key >> shift)]++;
            }

            var start = 0;
            foreach (ref var place in places)
            {
                (place, start) = (start, start + place);
            }

            foreach (var key in keys)
            {
                _spare[places[(byte)(key >> shift)]++] = key;
            }

            _spare.AsSpan(0, keys.Length).CopyTo(keys);
        }
    }
}

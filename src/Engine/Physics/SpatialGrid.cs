using System.Runtime.InteropServices;

namespace BrindleDash.Engine;

/// <summary>
/// Finds the shapes that overlap. Space is cut into cells that wrap around a fixed table,
/// so the field may be of any size and nothing is allocated once the table has grown to fit.
/// </summary>
/// <remarks>
/// A cell keeps its members side by side, in the order they were added, so that each shape reads its neighbours
/// straight through: a crowd too large for the caches would otherwise send every test to a random place in memory.
/// </remarks>
internal sealed class SpatialGrid
{
    private const float CellSize = 2;
    private const int Side = 64;

    private readonly Cell[] _cells = new Cell[Side * Side];
    private readonly List<int> _usedCells = [];
    private readonly List<(int Earlier, int Later)> _pairs = [];
    private Entry[] _entries = new Entry[256];
    private Member[] _members = new Member[256];
    private int[] _lastTestedBy = new int[256];
    private int[] _firstPlaces = new int[257];
    private int _count;
    private int _memberCount;

    public void Clear()
    {
        foreach (var cell in _usedCells)
        {
            _cells[cell] = default;
        }

        _usedCells.Clear();
        _pairs.Clear();
        Array.Clear(_entries, 0, _count);
        (_count, _memberCount) = (0, 0);
    }

    /// <summary>Adds a trigger, whose layer meets <paramref name="layersMet"/>, to be matched by <see cref="FindContacts"/>.</summary>
    public void Add(Trigger trigger, uint layersMet)
    {
        if (_count == _entries.Length)
        {
            Array.Resize(ref _entries, _count * 2);
        }

        var shape = trigger.Shape;
        var bounds = shape.Bounds;
        var (left, bottom) = (CellOf(bounds.Left), CellOf(bounds.Bottom));
        var (right, top) = (Math.Min(CellOf(bounds.Right), left + Side - 1), Math.Min(CellOf(bounds.Top), bottom + Side - 1));
        _entries[_count++] = new Entry(trigger, shape, trigger.Body ?? (object)trigger.Node, 1u << trigger.Node.Layer, layersMet, left, bottom, right, top);

        for (var y = bottom; y <= top; y++)
        {
            for (var x = left; x <= right; x++)
            {
                if (_cells[CellAt(x, y)].Size++ == 0)
                {
                    _usedCells.Add(CellAt(x, y));
                }

                _memberCount++;
            }
        }
    }

    /// <summary>
    /// Lists a contact for each pair of triggers that overlap and whose layers meet, unless they share a node or a body, the one added earlier first,
    /// in the order in which the triggers were added: by the earlier one, then by the later one.
    /// </summary>
    public void FindContacts(List<Contact> contacts)
    {
        PlaceCells();
        for (var index = 0; index < _count; index++)
        {
            ref var entry = ref _entries[index];
            _lastTestedBy[index] = index;
            for (var y = entry.Bottom; y <= entry.Top; y++)
            {
                for (var x = entry.Left; x <= entry.Right; x++)
                {
                    ref var cell = ref _cells[CellAt(x, y)];
                    if ((cell.Layers & entry.LayersMet) != 0)
                    {
                        Match(index, _members.AsSpan(cell.Start, cell.Filled));
                    }

                    _members[cell.Start + cell.Filled++] = new Member(index, entry.LayerBit, entry.Shape);
                    cell.Layers |= entry.LayerBit;
                }
            }
        }

        ListInOrder(contacts);
    }

    private static int CellOf(float coordinate) => (int)MathF.Floor(Math.Clamp(coordinate / CellSize, -1e6f, 1e6f));

    private static int CellAt(int x, int y) => (y & (Side - 1)) * Side + (x & (Side - 1));

    /// <summary>Gives each cell that is in use its own stretch of the members.</summary>
    private void PlaceCells()
    {
        if (_members.Length < _memberCount)
        {
            _members = new Member[Math.Max(_memberCount, _members.Length * 2)];
        }

        if (_lastTestedBy.Length < _count)
        {
            _lastTestedBy = new int[_entries.Length];
        }

        var start = 0;
        foreach (var used in _usedCells)
        {
            ref var cell = ref _cells[used];
            (cell.Start, start) = (start, start + cell.Size);
        }
    }

    private void Match(int index, ReadOnlySpan<Member> earlier)
    {
        ref var entry = ref _entries[index];
        foreach (ref readonly var other in earlier)
        {
            // One that shares several cells with this trigger is tested once.
            if ((other.LayerBit & entry.LayersMet) == 0 || _lastTestedBy[other.Index] == index)
            {
                continue;
            }

            _lastTestedBy[other.Index] = index;
            if (entry.Shape.Overlaps(other.Shape) && entry.Owner != _entries[other.Index].Owner)
            {
                _pairs.Add((other.Index, index));
            }
        }
    }

    // The pairs were found by their later trigger, so a stable count by the earlier one puts them in order in linear time.
    private void ListInOrder(List<Contact> contacts)
    {
        if (_firstPlaces.Length <= _count)
        {
            _firstPlaces = new int[_entries.Length + 1];
        }

        var places = _firstPlaces.AsSpan(0, _count + 1);
        places.Clear();
        foreach (var (earlier, _) in _pairs)
        {
            places[earlier + 1]++;
        }

        for (var index = 1; index < places.Length; index++)
        {
            places[index] += places[index - 1];
        }

        var first = contacts.Count;
        CollectionsMarshal.SetCount(contacts, first + _pairs.Count);
        var listed = CollectionsMarshal.AsSpan(contacts)[first..];
        foreach (var (earlier, later) in _pairs)
        {
            listed[places[earlier]++] = new Contact(_entries[earlier].Trigger, _entries[later].Trigger);
        }
    }

    private struct Cell
    {
        public int Size;
        public int Start;
        public int Filled;
        public uint Layers;
    }

    /// <param name="Owner">The trigger's body, or its node if it has none: triggers of one owner never meet.</param>
    /// <param name="Left">The first column of cells that the shape covers; the others bound its rows and columns likewise.</param>
    private readonly record struct Entry(Trigger Trigger, Shape Shape, object Owner, uint LayerBit, uint LayersMet, int Left, int Bottom, int Right, int Top);

    private readonly record struct Member(int Index, uint LayerBit, Shape Shape);
}

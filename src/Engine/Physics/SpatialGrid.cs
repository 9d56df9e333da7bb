namespace BrindleDash.Engine;

/// <summary>
/// Finds the shapes that overlap. Space is cut into cells that wrap around a fixed table,
/// so the field may be of any size and nothing is allocated once the table has grown to fit.
/// </summary>
internal sealed class SpatialGrid
{
    private const float CellSize = 2;
    private const int Side = 64;

    private readonly Cell[] _cells = new Cell[Side * Side];
    private readonly List<int> _usedCells = [];
    private readonly List<(int Entry, int Next)> _links = [];
    private Entry[] _entries = new Entry[256];
    private int _count;

    public void Clear()
    {
        foreach (var cell in _usedCells)
        {
            _cells[cell] = default;
        }

        _usedCells.Clear();
        _links.Clear();
        Array.Clear(_entries, 0, _count);
        _count = 0;
    }

    /// <summary>Adds a trigger, and lists a contact with each earlier one that it overlaps and whose layer it meets.</summary>
    public void Insert(Trigger trigger, uint layersMet, List<Contact> contacts)
    {
        if (_count == _entries.Length)
        {
            Array.Resize(ref _entries, _count * 2);
        }

        var index = _count++;
        ref var entry = ref _entries[index];
        entry = new Entry { Trigger = trigger, Shape = trigger.Shape, LayerBit = 1u << trigger.Node.Layer, LastTestedBy = index };
        var bounds = entry.Shape.Bounds;
        var (left, bottom) = (CellOf(bounds.Left), CellOf(bounds.Bottom));
        var (right, top) = (Math.Min(CellOf(bounds.Right), left + Side - 1), Math.Min(CellOf(bounds.Top), bottom + Side - 1));
        for (var y = bottom; y <= top; y++)
        {
            for (var x = left; x <= right; x++)
            {
                var cell = (y & (Side - 1)) * Side + (x & (Side - 1));
                if ((_cells[cell].Layers & layersMet) != 0)
                {
                    FindContacts(index, _cells[cell].Head, layersMet, contacts);
                }

                Link(cell, index);
            }
        }
    }

    private static int CellOf(float coordinate) => (int)MathF.Floor(Math.Clamp(coordinate / CellSize, -1e6f, 1e6f));

    private void FindContacts(int index, int head, uint layersMet, List<Contact> contacts)
    {
        ref var entry = ref _entries[index];
        for (var link = head; link > 0; link = _links[link - 1].Next)
        {
            ref var other = ref _entries[_links[link - 1].Entry];
            if ((other.LayerBit & layersMet) == 0 || other.LastTestedBy == index)
            {
                continue;
            }

            other.LastTestedBy = index;
            if (entry.Shape.Overlaps(other.Shape))
            {
                contacts.Add(new Contact(other.Trigger, entry.Trigger));
            }
        }
    }

    private void Link(int cell, int index)
    {
        if (_cells[cell].Head == 0)
        {
            _usedCells.Add(cell);
        }

        _links.Add((index, _cells[cell].Head));
        _cells[cell] = new Cell(_links.Count, _cells[cell].Layers | _entries[index].LayerBit);
    }

    /// <param name="Head">The cell's newest link, counted from 1.</param>
    private readonly record struct Cell(int Head, uint Layers);

    private struct Entry
    {
        public Trigger Trigger;
        public Shape Shape;
        public uint LayerBit;
        public int LastTestedBy;
    }
}

using Microsoft.Xna.Framework.Graphics;

namespace BrindleDash.Desktop;

/// <summary>All the quads of a frame in one vertex buffer: the draw list's, then one for each of its layers.</summary>
/// <remarks>
/// The frames take turns over a few buffers, and each fills its own in place. A driver that draws in software would otherwise give a buffer
/// new memory for every frame, and one on a graphics card, which may still be drawing the frames before, would have to wait for them or copy.
/// </remarks>
internal sealed class QuadBuffer(GraphicsDevice device) : IDisposable
{
    private const int LeastQuads = 4096;
    private const int BuffersInTurn = 3;

    private readonly VertexDeclaration _layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0));

    private Vertex[] _vertices = [];
    private readonly DynamicVertexBuffer?[] _buffers = new DynamicVertexBuffer?[BuffersInTurn];
    private int _turn;
    private IndexBuffer? _indices;

    /// <summary>The quad that covers a layer's paint, mapped on to a sheet of the screen's size. That of layer 0 covers the whole screen.</summary>
    public static int QuadOfLayer(DrawList list, int layer) => list.QuadCount + layer;

    /// <summary>The batch by whose end the quads have covered as much as the screen, unless that is the last batch or there is none.</summary>
    public static int BatchThatCoversTheScreen(DrawList list)
    {
        var batches = list.Batches;
        var covered = 0f;
        for (var index = 0; index < batches.Length - 1; index++)
        {
            for (var quad = batches[index].FirstQuad; quad < batches[index].FirstQuad + batches[index].QuadCount; quad++)
            {
                var corners = list.Vertices.Slice(quad * 4, 4);
                var (diagonal, otherDiagonal) = (corners[2].Position - corners[0].Position, corners[3].Position - corners[1].Position);
                covered += Math.Abs(diagonal.X * otherDiagonal.Y - diagonal.Y * otherDiagonal.X) / 2;
            }

            if (covered >= Screen.Width * Screen.Height)
            {
                return index;
            }
        }

        return -1;
    }

    public void Upload(DrawList list)
    {
        var quads = QuadOfLayer(list, list.LayerCount) + 1;
        Reserve(quads);
        list.Vertices.CopyTo(_vertices);
        Cover(QuadOfLayer(list, 0), Screen.Bounds);
        for (var layer = 1; layer <= list.LayerCount; layer++)
        {
            Cover(QuadOfLayer(list, layer), PaintedArea(list, layer));
        }

        _turn = (_turn + 1) % BuffersInTurn;
        var buffer = _buffers[_turn]!;
        buffer.SetData(_vertices, 0, quads * 4, SetDataOptions.None);
        device.SetVertexBuffer(buffer);
        device.Indices = _indices;
    }

    public void Draw(int firstQuad, int count) => device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, firstQuad * 6, count * 2);

    public void Dispose()
    {
        foreach (var buffer in _buffers)
        {
            buffer?.Dispose();
        }

        _indices?.Dispose();
    }

    private static Vertex OnSheet(float x, float y) =>
        new(new Vector2(x, y), Paint.Of(Color.White), new Vector2(0.5f + x / Screen.Width, 0.5f - y / Screen.Height));

    private static Rect PaintedArea(DrawList list, int layer)
    {
        var (min, max) = (Screen.Bounds.Max, Screen.Bounds.Min);
        foreach (ref readonly var batch in list.Batches)
        {
            foreach (ref readonly var vertex in batch.Layer == layer ? list.Vertices.Slice(batch.FirstQuad * 4, batch.QuadCount * 4) : [])
            {
                (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
            }
        }

        return Rect.Between(min, max);
    }

    private void Cover(int quad, Rect area)
    {
        ReadOnlySpan<Vertex> corners =
            [OnSheet(area.Left, area.Top), OnSheet(area.Right, area.Top), OnSheet(area.Right, area.Bottom), OnSheet(area.Left, area.Bottom)];
        corners.CopyTo(_vertices.AsSpan(quad * 4));
    }

    private void Reserve(int quads)
    {
        if (quads * 4 <= _vertices.Length)
        {
            return;
        }

        Dispose();
        var capacity = Math.Max(LeastQuads, quads * 2);
        _vertices = new Vertex[capacity * 4];
        for (var turn = 0; turn < BuffersInTurn; turn++)
        {
            _buffers[turn] = new DynamicVertexBuffer(device, _layout, _vertices.Length, BufferUsage.WriteOnly);
        }

        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new int[capacity * corners.Length];
        for (var index = 0; index < indices.Length; index++)
        {
            indices[index] = index / corners.Length * 4 + corners[index % corners.Length];
        }

        _indices = new IndexBuffer(device, IndexElementSize.ThirtyTwoBits, indices.Length, BufferUsage.WriteOnly);
        _indices.SetData(indices);
    }
}

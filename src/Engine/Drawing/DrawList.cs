using System.Runtime.InteropServices;

namespace BrindleDash.Engine;

/// <summary>One frame as textured quads, back to front. Each has four vertices: top left, top right, bottom right, bottom left.</summary>
public sealed class DrawList
{
    private readonly List<DrawBatch> _batches = [];
    private Vertex[] _vertices = new Vertex[4096];
    private Atlas? _openAtlas;

    public Color Background { get; private set; }
    public int QuadCount { get; private set; }
    public int LayerCount { get; private set; }
    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, QuadCount * 4);
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Limits the quads that follow to a part of the screen. Whoever narrows it puts it back.</summary>
    public Rect Clip { get; set { field = value; _openAtlas = null; } } = Screen.Bounds;

    public Blend Blend { get; set { field = value; _openAtlas = null; } }

    private int Layer { get; set { field = value; _openAtlas = null; } }

    public void Reset(Color background)
    {
        _batches.Clear();
        (Background, QuadCount, Clip, LayerCount) = (background, 0, Screen.Bounds, 0);
        EndLayer();
    }

    public void BeginLayer() => Layer = ++LayerCount;

    public void EndLayer() => (Layer, Blend) = (0, Blend.Over);

    /// <summary>Adds a rectangle, taken to the screen by a matrix. One that lies outside the clip is dropped.</summary>
    public void AddQuad(Atlas atlas, in Rect area, Vector2 uvTopLeft, Vector2 uvBottomRight, in Matrix3x2 toScreen, Paint paint)
    {
        var topLeft = Vector2.Transform(new Vector2(area.X, area.Top), toScreen);
        var across = new Vector2(toScreen.M11, toScreen.M12) * area.Width;
        var down = new Vector2(toScreen.M21, toScreen.M22) * -area.Height;
        if (!Clip.Overlaps(Rect.Around(topLeft + (across + down) / 2, Vector2.Abs(across) + Vector2.Abs(down))))
        {
            return;
        }

        var quad = NextQuad(atlas);
        quad[0] = new Vertex(topLeft, paint, uvTopLeft);
        quad[1] = new Vertex(topLeft + across, paint, new Vector2(uvBottomRight.X, uvTopLeft.Y));
        quad[2] = new Vertex(topLeft + across + down, paint, uvBottomRight);
        quad[3] = new Vertex(topLeft + down, paint, new Vector2(uvTopLeft.X, uvBottomRight.Y));
    }

    public void AddTriangle(Atlas atlas, Vertex first, Vertex second, Vertex third)
    {
        var quad = NextQuad(atlas);
        (quad[0], quad[1], quad[2], quad[3]) = (first, second, third, third);
    }

    private Span<Vertex> NextQuad(Atlas atlas)
    {
        if (atlas != _openAtlas)
        {
            _batches.Add(new DrawBatch(atlas, QuadCount, 0, Clip, Blend, Layer));
            _openAtlas = atlas;
        }

        if (QuadCount * 4 == _vertices.Length)
        {
            Array.Resize(ref _vertices, _vertices.Length * 2);
        }

        CollectionsMarshal.AsSpan(_batches)[^1].QuadCount++;
        return _vertices.AsSpan(QuadCount++ * 4, 4);
    }
}

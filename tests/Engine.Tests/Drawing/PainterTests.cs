/*
 * Checks what ends up in the draw list: the order of the quads, the area that a sized sprite
 * covers, and the life of a particle burst. Each test brings nodes to life, lets the world draw,
 * and reads the vertices back four at a time, a quad each. Live() is given no world, yet its nodes
 * are drawn by the one in the field, which xUnit makes anew for each test.
 */
namespace BrindleDash.Engine.Tests;

public sealed class PainterTests
{
    private readonly World _world = new();

    [Fact]
    public void Order_comes_before_height_and_a_figures_parts_stay_together()
    {
        Piece(x: 4, order: 5).Live();
        Figure(y: -1, Piece(x: 3, order: 99), Piece(x: 2, order: -99));
        Figure(y: 1, Piece(x: 1, order: 99));
        Piece(x: 0, order: -5).Live();
        Piece(x: 40, order: 0).Live();

        var list = _world.Draw();

        // Order -5 leads, then come the figures, the higher one first, then order 5. The parts' 99
        // and -99 count only within their figure, and the piece at 40 leaves no quad.
        Assert.Equal([0f, 1, 2, 3, 4], list.Vertices.ToArray().Chunk(4).Select(quad => MathF.Round(quad.Average(vertex => vertex.Position.X) / Sprite.PixelsPerUnit)));
        Assert.Equal(1, list.Batches.Length);

        static Node Piece(float x, int order) => new Node("Piece").At(x, 0).Add(new SpriteRenderer(Stepping.Dot) { Order = order, IsAdditive = order > 0 });

        static void Figure(float y, params Node[] parts) => new Node("Figure").At(0, y).Add(new SortingGroup { SortsByHeight = true }).WithChildren(parts).Live();
    }

    [Theory]
    [InlineData(SpriteMode.Simple, 2.5f, 2, 1)]
    [InlineData(SpriteMode.Sliced, 2.5f, 2, 9)]
    [InlineData(SpriteMode.Sliced, 2.5f, 1, 3)]
    [InlineData(SpriteMode.Sliced, 1, 1, 1)]
    [InlineData(SpriteMode.Tiled, 2.5f, 2, 6)]
    public void A_sized_sprite_covers_exactly_its_area(SpriteMode mode, float width, float height, int quads)
    {
        new Node("Wall").Add(new SpriteRenderer(Stepping.Dot with { Border = new Insets(20) }) { Mode = mode, Size = new Vector2(width, height) }).Live();
        var list = _world.Draw().Vertices.ToArray().Chunk(4).ToList();
        Assert.Equal(quads, list.Count);
        // Corners 3 and 1 lie opposite each other and so span the quad. Tiled at 2.5 by 2 takes
        // three columns, one cut to half, in two rows: six quads.
        Assert.Equal(width * height * 120 * 120, list.Sum(quad => Rect.Between(quad[3].Position, quad[1].Position) is var area ? area.Width * area.Height : 0), 1f);
        if (mode == SpriteMode.Sliced && height == 1)
        {
            // Drawn at its own height, a sliced sprite is a stretch of whole columns, top to bottom.
            Assert.All(list, quad => Assert.Equal((0f, 1f), (quad[0].Uv.Y, quad[3].Uv.Y)));
        }
    }

    [Fact]
    public void A_burst_plays_out_and_takes_its_node_with_it()
    {
        var puff = new Node("Puff").Add(new ParticleEmitter(new ParticleStyle(Stepping.Dot) { Burst = 12, Lifetime = (0.2f, 0.4f) }) { DestroysNodeWhenDone = true }).Live();
        _world.Step();
        Assert.Equal(12, _world.Draw().QuadCount);
        // Half a second outlasts the longest lifetime, 0.4, so no particle is left to wait for.
        _world.StepFor(0.5f);
        Assert.False(puff.IsAlive);
    }
}

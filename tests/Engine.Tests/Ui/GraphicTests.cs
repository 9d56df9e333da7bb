namespace BrindleDash.Engine.Tests;

public sealed class GraphicTests : UiFixture
{
    /// <summary>
    /// "one two" fills the 70 exactly, and a word that is too long breaks after seven letters. In
    /// the sixth case the unknown tag stays as text, which makes seven characters. An empty text
    /// still has the height of one line.
    /// </summary>
    [Theory]
    [InlineData("one two three", 70, 2)]
    [InlineData("abcdefghij", 70, 2)]
    [InlineData("a\n\nb", 10, 3)]
    [InlineData("<color=#ff0000>red</color>", 30, 1)]
    [InlineData("<sprite name=\"dot\"> a", 45, 1)]
    [InlineData("a <b> <", 70, 1)]
    [InlineData("", 0, 1)]
    public void Text_wraps_and_obeys_only_the_tags_that_it_knows(string text, float width, int lines)
    {
        Page.Child(Ui.Paragraph("Words", text, Style).Sized(70, 500), out Label label);

        Assert.Equal(new Vector2(width, lines * 20), label.TextSize);
    }

    [Fact]
    public void Text_shrinks_into_its_rectangle_and_verbatim_text_keeps_its_tags()
    {
        Page.Child(Ui.Label("Name", "<color=#ff0000>", Style).Sized(100, 20).Verbatim(), out Label label);
        // At full size the 15 characters need 150, so they shrink to fit 100. A shorter text then
        // returns to full size.
        Assert.InRange(label.TextSize.X, 94, 100.1f);
        Assert.Equal(15, World.Draw().QuadCount);

        label.Text = "short";
        Assert.Equal(50, label.TextSize.X);
    }

    /// <summary>A counter writes its digits into its label, which sets them as it sets a text, and keeps its room for them.</summary>
    [Fact]
    public void Letters_written_into_a_label_are_set_as_its_text_without_garbage()
    {
        Page.Child(Ui.Label("Count", "", Style).Sized(100, 20), out Label label);
        // Makes the room, so the counted writes below find it ready.
        label.Write("1234");
        Assert.Equal((40, "1234"), (label.TextSize.X, label.Text));

        var counted = AllocationCount.Start();
        label.Write("99");
        var written = label.TextSize.X;
        label.Write("99");
        // Read before the assertion, whose own work would otherwise count.
        var made = counted.Bytes;
        Assert.Equal((0L, 20, "99"), (made, written, label.Text));

        label.Text = "short";
        // A write has to show the right text even after Text was set directly in between.
        label.Write("short");
        Assert.Equal((50, "short"), (label.TextSize.X, label.Text));
    }

    /// <summary>A counter writes what it starts at, which its label shows already, and makes its room then rather than at its first change.</summary>
    [Fact]
    public void A_label_makes_its_room_at_the_first_write_of_the_text_it_shows()
    {
        Page.Child(Ui.Label("Percent", "0%", Style).Sized(100, 20), out Label label);
        label.Write("0%");

        var counted = AllocationCount.Start();
        label.Write("12%");
        var made = counted.Bytes;
        Assert.Equal((0L, "12%"), (made, label.Text));
    }

    /// <summary>
    /// The middle is that of the box around the drawn part. A quarter from the left spans -60 to
    /// -30, so its middle is -45; a clockwise quarter covers the upper right, with its middle at
    /// 30, 30.
    /// </summary>
    [Theory]
    [InlineData(FillMode.FromLeft, 0.25f, -45, 0)]
    [InlineData(FillMode.FromTop, 0.5f, 0, 30)]
    [InlineData(FillMode.Clockwise, 0.25f, 30, 30)]
    [InlineData(FillMode.CounterClockwise, 0.5f, -30, 0)]
    [InlineData(FillMode.Clockwise, 0.875f, 0, 0)]
    [InlineData(FillMode.Clockwise, 0.9999f, 0, 0)]
    public void A_filled_image_covers_its_share_from_the_right_side(FillMode mode, float fill, float middleX, float middleY)
    {
        Page.Child(Ui.Image("Gauge", Stepping.Dot).Filled(fill, mode));

        var corners = World.Draw().Vertices.ToArray().Select(vertex => vertex.Position).ToList();
        // Half the cross product of a quad's diagonals is its area, which also holds where two
        // corners coincide and the quad is a triangle.
        var area = corners.Chunk(4).Sum(quad => Math.Abs(Vector3.Cross(new(quad[2] - quad[0], 0), new(quad[3] - quad[1], 0)).Z) / 2);

        Assert.Equal(fill, area / (120 * 120), 0.001f);
        Assert.Equal(new Vector2(middleX, middleY), Vector2.Round((corners.Aggregate(Vector2.Min) + corners.Aggregate(Vector2.Max)) / 2));
    }

    [Fact]
    public void A_screen_canvas_ignores_the_camera_and_a_world_canvas_does_not()
    {
        new Node("Camera").At(1, 0).Add(new Camera { OrthographicSize = 16 }).Live();
        Page.Child(Ui.Stage("Stage").Add(new SpriteRenderer(Stepping.Dot)));
        Ui.WorldCanvas("Life", 120, 120, order: 1).Child(Ui.Image("Bar", Stepping.Dot)).Live();

        var vertices = World.Draw().Vertices;

        // The higher order draws the bar second, so its corners begin at vertex 4. A camera one
        // unit to the right moves the bar by -60 and shows it at half size: -60 - 30 = -90.
        Assert.Equal([new(-60, 60), new(-90, 30)], [Vector2.Round(vertices[0].Position), Vector2.Round(vertices[4].Position)]);
    }
}

/*
 * Checks where the layout puts rectangles: anchors, columns, fitted labels and grids, and that a
 * page at rest costs no memory. Tests build a small tree under the page, step the world where
 * content has to be measured, and compare bounds worked out by hand. The page is 1080 by 1920 with
 * its centre at zero, so its top left corner is at -540, 960.
 */
namespace BrindleDash.Engine.Tests;

public sealed class LayoutTests : UiFixture
{
    [Fact]
    public void Rectangles_follow_their_anchors_when_the_parent_changes()
    {
        Page.Child(Ui.Group("Panel").Sized(400, 200).Anchored(Anchor.TopLeft, 40, -60)
            .Child(Ui.Group("Fill").Stretched(10, 20, 30, 40), out var fill)
            .Child(Ui.Group("Band").AlongBottom(50, up: 5, sides: 10), out var band)
            .Child(new Node("Plain").Child(Ui.Group("Corner").Sized(20, 20).Anchored(Anchor.BottomRight), out var corner)), out var panel);

        // The top left corner stays at -500, 900 while the panel grows right and down, and the
        // children have to follow without a step.
        panel.UiRect.Size = new Vector2(600, 300);

        Assert.Equal(new Rect(-500, 600, 600, 300), panel.UiRect.WorldBounds);
        Assert.Equal(new Rect(-490, 640, 560, 240), fill.UiRect.WorldBounds);
        Assert.Equal(new Rect(-490, 605, 580, 50), band.UiRect.WorldBounds);
        // The plain node has no rectangle of its own, so the corner aligns with the panel's.
        Assert.Equal(new Rect(80, 600, 20, 20), corner.UiRect.WorldBounds);
    }

    [Fact]
    public void A_column_fits_wrapped_text_and_closes_the_gap_of_a_hidden_child()
    {
        Page.Child(Ui.Column("Column", spacing: 10).Sized(80, 0).Pivoted(Anchor.Top).Padded(new Insets(5)).StretchingChildren().FittingContent()
            .Child(Ui.Paragraph("Words", "one two three", Style).FittingContent())
            .Child(Button("Hidden"), out var hidden)
            .Child(Button("Last"), out var last), out var column);

        // Only one gap of 10 may remain: padding 5, two lines of 40, gap 10, button 100, padding
        // 5. The column hangs from its top at zero, so the last button begins at -55.
        hidden.SetActive(false);
        World.Step();

        Assert.Equal(5 + 40 + 10 + 100 + 5, column.UiRect.Height);
        Assert.Equal(new Vector2(70, 100), last.UiRect.Size);
        Assert.Equal(-55, last.UiRect.WorldBounds.Top, 0.01f);
    }

    [Fact]
    public void A_label_that_fits_its_text_grows_no_wider_than_its_most_and_sets_a_longer_text_smaller()
    {
        Page.Child(Ui.Label("Few", "abc", Style).FittingContent(maxWidth: 60), out Label few)
            .Child(Ui.Label("Many", "abcdefghij", Style).FittingContent(maxWidth: 60), out Label many);
        World.Step();

        Assert.Equal((new Vector2(30, 20), new Vector2(30, 20)), (few.Node.UiRect.Size, few.TextSize));
        // The text needs 100 at full size, so the label stops at 60 and the letters shrink.
        Assert.Equal(60, many.Node.UiRect.Width);
        Assert.InRange(many.TextSize.X, 50, 60.1f);
    }

    [Fact]
    public void A_grid_fills_row_by_row_and_centres_a_short_last_row()
    {
        Page.Child(Ui.Grid("Grid", columns: 2, 100, 50, spacing: 10).FittingContent().WithChildren("abc".Select(name => Ui.Group($"{name}"))), out var grid);
        World.Step();

        // Cells of 100 by 50 with gaps of 10 have centres 110 and 60 apart.
        Assert.Equal([new(-55, 30), new(55, 30), new(0, -30)], grid.Children.Select(cell => Vector2.Round(cell.Position)));
    }

    [Fact]
    public void A_page_at_rest_allocates_nothing()
    {
        Page.Child(Scroller(Ui.Column("Rows").WithChildren(Button("One", 200, 300), Button("Two", 200, 300)), out _))
            .Child(Ui.Row("Row").FittingContent().Child(Ui.Label("Words", "a <sprite name=\"dot\"> b", Style).FittingContent()))
            .Child(Ui.Image("Ring", Stepping.Dot).Filled(0.7f, FillMode.Clockwise));
        // Lets the layout settle and the first draw make its buffers, so the count covers a page
        // at rest.
        World.StepFor(0.1f);
        World.Draw();

        var counted = AllocationCount.Start();
        World.Step();
        World.Draw();

        Assert.Equal(0, counted.Bytes);
    }
}

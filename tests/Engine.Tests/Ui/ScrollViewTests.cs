/*
 * Checks scrolling by drag, fling and wheel, and that scrolling never buys a click by mistake. The
 * constructor fills a view 400 high with ten buttons of 200, which leaves 1600 to scroll. Tests
 * then drag over the rows and read the view's offset and the names in Heard.
 */
namespace BrindleDash.Engine.Tests;

public sealed class ScrollViewTests : UiFixture
{
    private readonly ScrollView _view;

    public ScrollViewTests()
    {
        Page.Child(Scroller(Ui.Column("Rows").WithChildren(Enumerable.Range(0, 10).Select(row => Button($"Row{row}", 400, 200))), out _view));
        // Lays out the rows, so that the first pointer event finds them in place.
        World.Step();
    }

    [Fact]
    public void A_drag_from_a_button_scrolls_and_does_not_click_but_a_slip_still_clicks()
    {
        // The resting frames hold the pointer still before the release, so no fling follows and
        // exactly 200 is scrolled. Row1 then lies under the next press.
        Drag(new(0, -150), new(0, 50), frames: 2, restingFrames: 30);
        Assert.Equal(1 - 200f / 1600, _view.NormalizedPosition, 0.001f);

        Drag(new(0, 100), new(0, 110));
        Assert.Equal(["Row1"], Heard);
    }

    [Fact]
    public void A_drag_that_a_tile_forwards_cancels_its_click_too()
    {
        _view.Content.Children[0].Add(new Forwarder(_view));
        Drag(new(0, 20), new(0, 170), frames: 1, restingFrames: 30);

        Assert.Equal(150, _view.Offset, 0.5f);
        Assert.Empty(Heard);
    }

    [Fact]
    public void A_fling_coasts_and_a_pull_past_the_end_springs_back()
    {
        Drag(new(0, -100), new(0, 100));
        World.StepFor(3);
        // The finger covered 200, so anything from 400 up is coasting.
        Assert.InRange(_view.Offset, 400, 1000);

        _view.NormalizedPosition = 1;
        Drag(new(0, 150), new(0, -900));
        // The pull of 1050 past the end moves the list by a fraction of that.
        Assert.InRange(_view.Offset, -260, -50);
        World.StepFor(1);
        Assert.Equal(0, _view.Offset, 0.01f);
    }

    [Fact]
    public void A_press_that_stops_a_fling_buys_nothing()
    {
        Drag(new(0, -100), new(0, 100));
        // A press and release on the spot, which must stop the list without clicking the row
        // beneath.
        Drag(Vector2.Zero, Vector2.Zero);
        var stoppedAt = _view.Offset;
        World.StepFor(1);

        Assert.Equal(stoppedAt, _view.Offset);
        Assert.Empty(Heard);
    }

    [Fact]
    public void The_wheel_stops_at_the_end_and_a_list_that_shrinks_comes_back_into_view()
    {
        Send(InputEvent.Wheel(Vector2.Zero, -100));
        World.StepFor(1);
        Assert.Equal(["Row8", "Row9"], World.Ui.Reachable<Button>().Select(button => button.Target.Node.Name));

        // The remaining row of 200 is shorter than the view, so the offset has to return to zero.
        _view.Content.Children.Skip(1).ToList().ForEach(row => row.Destroy());
        World.StepFor(1);
        Assert.Equal(0, _view.Offset, 0.01f);
    }

    /// <summary>
    /// Takes the drag that starts on its tile and hands it to the view.
    /// </summary>
    private sealed class Forwarder(ScrollView view) : Component, IDragListener
    {
        public void OnBeginDrag(PointerEventData eventData) => view.OnBeginDrag(eventData);

        public void OnDrag(PointerEventData eventData) => view.OnDrag(eventData);
    }
}

/*
 * Checks which control a pointer event reaches and when it counts as a click. Buttons from the
 * base class write their names into Heard when clicked, so a test sends taps or drags and compares
 * that list. Some also compare it with the buttons that the UI lists as reachable, because both
 * answers must agree.
 */
namespace BrindleDash.Engine.Tests;

public sealed class PointerTests : UiFixture
{
    [Fact]
    public void A_tap_passes_decoration_but_not_a_blocker_and_reaches_the_front_canvas()
    {
        Page.Child(Button("Under")).Child(Ui.Image("Decoration", Stepping.Dot), out Image decoration);
        Tap(0, 0);
        // The first tap passes through the image to the button; from here on the image swallows
        // it.
        decoration.BlocksPointer = true;
        Tap(0, 0);
        // Made before the canvas of order 1, so the order number decides which is in front.
        Ui.Canvas("Dialogs", order: 2).Child(Button("Front")).Live();
        Ui.Canvas("Hud", order: 1).Child(Button("Middle")).Live();
        Tap(0, 0);

        Assert.Equal(["Under", "Front"], Heard);
    }

    /// <summary>
    /// Disabled buttons and closed gates still block, so the tap reaches nothing. The other four
    /// let it through to the button beneath.
    /// </summary>
    [Theory]
    [InlineData("disabled", "")]
    [InlineData("gate closed", "")]
    [InlineData("gate passes", "Under")]
    [InlineData("invisible", "Under")]
    [InlineData("clipped away", "Under")]
    [InlineData("scaled to nothing", "Under")]
    public void A_button_that_cannot_be_used_is_neither_clicked_nor_listed(string reason, string clicked)
    {
        Page.Child(Button("Under")).Child(Ui.Group("Popup").Child(Button("Over"), out Button over), out var popup);
        _ = reason switch
        {
            "disabled" => popup.With(_ => over.IsInteractable = false),
            "gate closed" => popup.Add(new InputGate { IsInteractable = false }),
            "gate passes" => popup.Add(new InputGate { BlocksPointer = false }),
            "invisible" => popup.Faded(0),
            "clipped away" => popup.Sized(0, 0).Clipped(),
            _ => popup.Scaled(0),
        };

        // Lies off the centre, the point to which the last two cases shrink the popup.
        Tap(5, 5);

        Assert.Equal(clicked, string.Concat(Heard));
        Assert.Equal(clicked, string.Concat(World.Ui.Reachable<Button>().Select(button => button.Target.Node.Name)));
    }

    [Fact]
    public void A_finger_that_the_host_takes_away_lets_go_of_a_button_without_clicking_it()
    {
        Page.Child(Button("Buy"), out Button buy);
        Send(InputEvent.PointerDown(Vector2.Zero), InputEvent.PointerLost(Vector2.Zero));

        Assert.Equal((false, false), (buy.IsPressed, World.Input.IsPointerDown));
        Assert.Empty(Heard);
    }

    [Fact]
    public void A_click_needs_its_press_and_its_release_on_the_same_button()
    {
        Page.Child(Button("Left").At(-100, 0), out Button left).Child(Button("Right").At(100, 0));
        // The buttons meet at zero, so this press on Left is released on Right. The next drag
        // travels 180 but stays on Right and still clicks.
        Drag(new(-100, 0), new(100, 0));
        Assert.False(left.IsPressed);
        Drag(new(190, 0), new(10, 0));

        Assert.Equal(["Right"], Heard);
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_stops_at_its_ends()
    {
        Page.Child(Ui.Group("Volume").Sized(400, 80).Add(new Slider { Min = 10, Max = 20, WholeNumbers = true }), out Slider slider);
        slider.Changed += value => Heard.Add($"{value}");

        // 85 lies at 285 / 400 = 0.7125 of the width, which gives 17.125 and rounds to 17.
        // Pressing there again changes nothing, so only the clamped 10 follows.
        Tap(85, 0);
        Drag(new(85, 0), new(-500, 300), frames: 1);

        Assert.Equal(["17", "10"], Heard);
    }
}

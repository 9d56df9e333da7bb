/*
 * Puts a single widget on a canvas in an otherwise bare scene, changes its state, steps the game
 * and checks how it looks and whether it can be tapped.
 */
using BrindleDash.Content;
using BrindleDash.Content.Widgets;

namespace BrindleDash.Game.Tests.Widgets;

public sealed class WidgetTests
{
    [Fact]
    public void A_button_turns_grey_and_gets_its_own_look_back_without_undoing_a_fade()
    {
        using var game = Show(() => Buttons.Tile("Buy", Art.Icons.Gem, "BUY", ButtonColor.Gold));
        var (button, icon, text) = (game.Get<Button>(), game.Get("Icon").Get<Image>(), game.Get<Label>());

        button.IsInteractable = false;
        game.Step();
        Assert.Equal(Art.Buttons.Grey, button.Image!.Sprite);

        (icon.Alpha, text.Alpha, button.IsInteractable) = (0.5f, 0.5f, true);
        game.Step();
        Assert.Equal((Art.Buttons.Gold, ButtonColor.Gold.Line), (button.Image.Sprite, text.Style.Outline));
        // The alpha was set while the button was grey, so getting the colours back must restore
        // white and keep the 0.5.
        Assert.All([icon.Color, text.Color], color => Assert.Equal(Color.White.WithAlpha(0.5f), color));
    }

    [Fact]
    public void A_dialog_closes_and_opens_again_while_the_game_stands_still()
    {
        using var game = Show(() => Panels.Dialog("Pause", "PAUSE", 800, 600).Playing(PageClips.OpenAndClose).Child(Buttons.Close()));
        var dialog = game.Get("Pause");
        // A paused game has a time scale of 0, so the dialog's clips must not depend on game time.
        game.World.Time.Scale = 0;

        dialog.Get<Animator>().SetTrigger("Close");
        Assert.False(game.Run(0.5).CanTap("Close"));

        // Switching the node off and on must play the opening again and undo the faded, shrunken
        // end of the closing.
        dialog.SetActive(false);
        dialog.SetActive(true);
        Assert.True(game.Run(0.5).CanTap("Close"));
        Assert.Equal((1, Vector2.One), (dialog.Opacity, dialog.LocalScale));
    }

    private static TestGame Show(Func<Node> widget) => TestGame.WithScene(scene => scene.Child(Ui.Canvas("Canvas", DrawOrder.Menus).Child(widget()))).Step();
}

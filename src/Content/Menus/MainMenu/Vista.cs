/*
 * Builds the landscape behind the heroes once, then recolours it whenever Show is called, which
 * MenuScene does on each entry to the menu. The constructor adds the layers from far to near and
 * keeps the images that depend on the land. The clouds are not among them and look the same
 * everywhere.
 */
using BrindleDash.Content.Widgets;
using BrindleDash.Game.Battle;

namespace BrindleDash.Content.Menus;

/// <summary>Sky, peaks and hills over the far half of the field, in the light of the land that the player has reached.</summary>
internal sealed class Vista
{
    public readonly Node Node;

    private const float HorizonY = 110;
    /// <summary>
    /// The distance from the horizon to the top edge, as y is counted from the middle of the
    /// screen.
    /// </summary>
    private const float SkyHeight = Screen.Height / 2 - HorizonY;

    private readonly Image _haze;
    private readonly Image _sky;
    private readonly Image _peaks;
    private readonly Image _hills;
    private readonly Image _leftSight;
    private readonly Image _rightSight;

    public Vista() => Node = Ui.Group("Vista")
        .Child(Ui.Image("Haze", Art.Basics.Square).AlongTop(SkyHeight), out _haze)
        .Child(Ui.Image("Sky", Art.Overlays.Fade).AlongTop(SkyHeight * 1.25f), out _sky)
        .Child(Cloud(-470, 470, size: 1.5f, seconds: 23))
        .Child(Cloud(460, 520, size: 1.7f, seconds: 31))
        .Child(Cloud(-220, 330, size: 0.8f, seconds: 17))
        .Child(Ui.Image("Peaks", Art.Horizon.Peaks).OnItsPivot().At(0, HorizonY), out _peaks)
        .Child(Ui.Image("Hills", Art.Horizon.Hills).OnItsPivot().At(0, HorizonY - 170), out _hills)
        .Child(Ui.Image("LeftSight", Art.Lands.Meadow[0]).Scaled(1.3f).At(-290, HorizonY + 84), out _leftSight)
        .Child(Ui.Image("RightSight", Art.Lands.Meadow[1]).At(300, HorizonY + 70), out _rightSight);

    public void Show(Biome land)
    {
        var look = LandLook.Of(land);
        (_haze.Color, _sky.Color) = (look.Haze, look.Sky);
        // The farther peaks take more of the haze than the hills, 0.55 against 0.25, which gives
        // depth. A haze channel of 0.4 turns the white peaks to 1 - 0.6 * 0.55 = 0.67.
        _peaks.Color = Color.Lerp(Color.White, look.Haze, 0.55f);
        _hills.Color = Color.Lerp(look.Ground, look.Haze, 0.25f);
        (_leftSight.Sprite, _rightSight.Sprite) = (look.Sights[0], look.Sights[1]);
    }

    /// <summary>
    /// Drifts 50 to either side and ends where it began. The differing periods of 17, 23 and 31 s
    /// keep the clouds from moving together.
    /// </summary>
    private static Node Cloud(float x, float y, float size, float seconds) => Ui.Image("Cloud", Art.Horizon.Cloud).Scaled(size).At(x, y).Faded(0.85f)
        .Playing(new Clip("Drift", seconds, loops: true).MoveX(Clip.Self, (0, -50), (seconds / 2, 50), (seconds, -50)));
}

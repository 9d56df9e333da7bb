/*
 * Builds the small bar that floats over an enemy, on a canvas of its own in the world. Track,
 * cream trail and red fill are stacked in that order, so the trail shows only where the fill has
 * shrunk away from it, and EnemyLifeBar gets all three.
 */
using BrindleDash.Content.Widgets;
using BrindleDash.Game.Menus;

namespace BrindleDash.Content.Menus;

public static class LifeBars
{
    private static readonly Color Blood = Color.Hex("#ee4040");

    /// <summary>For an enemy's template.</summary>
    /// <param name="height">World units above the enemy's origin.</param>
    public static Node Over(float height) => Ui.WorldCanvas("LifeBar", 104, 20, DrawOrder.LifeBars).At(0, height)
        .Child(Ui.Image("Track", Art.Bars.LifeTrack).Stretched(), out Image track)
        .Child(Ui.Image("Trail", Art.Bars.LifeFill).Stretched(4).Colored(Palette.Cream), out Image trail)
        .Child(Ui.Image("Fill", Art.Bars.LifeFill).Stretched(4).Colored(Blood), out Image fill)
        .Add(new EnemyLifeBar { background = track, white = trail, fill = fill });
}

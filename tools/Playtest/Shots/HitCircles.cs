using BrindleDash.Content;
using BrindleDash.Content.Battle;

namespace BrindleDash.Playtest;

internal static class HitCircles
{
    /// <summary>Draws a ring just inside each hit circle but those of the hero's shots, to be held against the art.</summary>
    public static TestGame ShowHitCircles(this TestGame game)
    {
        foreach (var circle in game.World.FindAll<CircleTrigger>().Where(circle => circle is { IsEnabled: true, Node.Layer: not Layers.HeroShot }))
        {
            circle.Node.Child(new Node("HitCircle")
                .At(circle.Offset)
                .Scaled(2 * circle.Radius / Art.Basics.Ring.WorldSize.X)
                .Add(new SpriteRenderer(Art.Basics.Ring) { Order = DrawOrder.EnemyShots + 1, Color = Color.Hex("#00ff40c0") }));
        }

        return game;
    }
}

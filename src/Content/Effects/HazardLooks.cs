/*
 * Draws meteors, rocks, lightning and chargers' lanes in their stages: a warning on the ground,
 * the thing that falls, and the impact. The three marks share Mark, which fills a disc over the
 * seconds given, so the caller must strike when that time is up and with the same radius.
 * Lightning stays quiet until it is played, and a lane stays until its trigger. Clips find their
 * nodes by name, so the names in both must match.
 */
using static BrindleDash.Content.Effects.EffectBuilding;
using static BrindleDash.Content.Effects.Sprays;

namespace BrindleDash.Content.Effects;

/// <summary>What is called down on the field, and the warnings that come before it.</summary>
public static class HazardLooks
{
    /// <summary>
    /// Counted in lane widths, as the node above the arrows is scaled by the width. Centred at 2 -
    /// 22 / 2 = -9, a lane of width 1 runs from 2 above its origin to 20 below it.
    /// </summary>
    private const float LaneLength = 22;

    /// <summary>Far enough in to clear the top of the interface.</summary>
    private const float AlertDistance = 2.4f;

    private static readonly Clip Blaze = new Clip("Blaze", 0.16f, loops: true).Breathe("Tail", 0.1f);

    /// <summary>
    /// The arrows slide down by 1 and jump back, so their tiling must repeat at each unit for the
    /// jump not to show.
    /// </summary>
    private static readonly Clip Stream = new Clip("Stream", 0.22f, loops: true)
        .MoveY("Arrows", (0, 0), (0.22f, -1, Ease.Linear))
        .Throb("Alert", 0.08f);

    /// <summary>
    /// Opens from a tenth of its width in 0.2 s, then holds until "Out", since nothing else leads
    /// on. Stream runs beside it as a layer of its own, so the arrows keep moving in both states.
    /// </summary>
    private static readonly StateMachine LaneLife = new StateMachine(crossFade: 0)
        .State(new Clip("In", 0.2f).ScaleX("Width", (0, 0.1f), (0.2f, 1, Ease.OutBack)))
        .State(new Clip("Out", 0.2f).Fade(Clip.Self, (0, 1), (0.2f, 0)), isFinal: true)
        .FromAny("Out", When.Trigger("Out"));

    /// <summary>
    /// Only the stone spins. The tail is its sibling and not its child, so it keeps pointing the
    /// way it was set.
    /// </summary>
    public static Template Meteor { get; } = new("MeteorLook", node => node
        .Streaming(Wake(Art.Motes.Smoke[0], rate: 45, size: 1.1f) with { Radius = (0, 0.3f), Lifetime = (0.25f, 0.35f), Rotation = (-40, 40) })
        .Child(Picture("Tail", Art.Hazards.MeteorTail, DrawOrder.EnemyShots))
        .Child(Picture("Stone", Art.Hazards.Meteor, DrawOrder.EnemyShots).Spinning(200))
        .Animated(Blaze));

    public static Template Rock { get; } = new("RockLook", node => node.Add(new SpriteRenderer(Art.Hazards.Rock) { Order = DrawOrder.EnemyShots }));

    /// <param name="seconds">Until the strike, which comes as the mark has filled.</param>
    public static Template MeteorMark(float radius, float seconds) => Mark(Art.Hazards.MeteorSign, radius, seconds);

    public static Template RockMark(float radius, float seconds) => Mark(Art.Hazards.RockSign, radius, seconds);

    public static Template LightningMark(float radius, float seconds) => Mark(Art.Hazards.LightningSign, radius, seconds);

    /// <summary>
    /// Everything here scales with the radius, the pebbles' speed too: at a radius of 2 the flash
    /// is 1.15 × 2 = 2.3 in size. The crater is the last to go, after 1.1 s.
    /// </summary>
    public static Template MeteorImpact(float radius) => Sized("MeteorImpact", radius, node => node
        .Emitting(Stain(Art.Hazards.Crater, size: 1, seconds: 1.1f), DrawOrder.GroundMarks - 1)
        .Emitting(Billows(Art.Motes.Smoke, count: 8, radius: 0.95f, size: 1, seconds: 0.58f))
        .Emitting(Billows(Art.Motes.FireCloud, count: 8, radius: 0.75f, size: 1.05f, seconds: 0.42f))
        .Emitting(Debris([Art.Motes.Pebble], count: 7, speed: 9))
        .Emitting(Flash(Art.Motes.HexBlast, size: 1.15f, seconds: 0.22f)));

    /// <summary>
    /// The cracks are a plain picture and not a particle, so they do not fade and stay as long as
    /// the node does. The ring runs out to twice the radius: 3 for a radius of 1.5.
    /// </summary>
    public static Template RockImpact(float radius) => Sized("RockImpact", radius, node => node
        .Child(Picture("Cracks", Art.Hazards.Crater, DrawOrder.GroundMarks - 1).At(0, -0.45f).Scaled(1.5f, 1.2f))
        .Emitting(Shockwave(2, 0.3f, "#ffffffc0"))
        .Emitting(Billows(Art.Motes.Cloud, count: 9, radius: 1.5f, size: 1, seconds: 0.45f) with { Color = Color.Hex("#ecdcc8") })
        .Emitting(Debris([Art.Motes.Pebble], count: 6, speed: 12, size: 1.4f)));

    /// <summary>Waits for its top emitter to be played.</summary>
    public static Template Lightning(float radius) => new("LightningLook", node => node
        .Add(Once(new([.. Art.Hazards.Lightning]) { Burst = 1, Rate = 14, Duration = 0.15f, Lifetime = 0.1f }, DrawOrder.EnemyShots))
        .Emitting(Stain(Art.Hazards.Crater, size: radius, seconds: 0.9f), DrawOrder.GroundMarks - 1)
        .Emitting(Shockwave(radius * 1.3f, 0.3f, "#ff2fae"))
        .Emitting(Darts(Art.Motes.Streak, count: 10, speed: 12 * radius, size: 1, seconds: 0.32f))
        .Emitting(Flash(Art.Motes.HexBlast, size: radius * 1.1f, seconds: 0.18f), DrawOrder.EnemyShots)
        .Waiting());

    /// <summary>A charger's lane, which runs down from the origin and fades at the trigger "Out".</summary>
    /// <param name="isSideways">Keeps the badge upright in a lane that is turned a quarter clockwise.</param>
    public static Template Lane(float width, bool isSideways = false) => new("Lane", node => node
        .Child(new Node("Width").Scaled(width).Child(new Node("Arrows")
            .At(0, 2 - LaneLength / 2)
            .Add(new SpriteRenderer(Art.Hazards.Lane) { Mode = SpriteMode.Tiled, Size = new Vector2(1, LaneLength), Order = DrawOrder.GroundMarks })))
        .Child(Picture("Alert", Art.Hazards.Alert, DrawOrder.Figures - 1).At(0, isSideways ? -0.8f : -AlertDistance).Rotated(isSideways ? 90 : 0))
        .Animated(LaneLife, Stream));

    /// <summary>
    /// Builds its clips anew for each call, because the countdown's length depends on the seconds,
    /// which must be above zero.
    /// </summary>
    private static Template Mark(Sprite sign, float radius, float seconds)
    {
        // Linear, so that the fill can be read as a clock: with 1.5 seconds it stands at 0.555
        // after 0.75. It ends at 0.96, just inside the rim.
        var countdown = new Clip("Countdown", seconds).Scale("Fill", (0, 0.15f), (seconds, 0.96f, Ease.Linear));
        // A layer of its own, so that it can loop every 0.3 s while the countdown runs through
        // once.
        var pulse = new Clip("Pulse", 0.3f, loops: true).Throb("Sign", 0.07f);
        return Sized("Warning", radius, node => node
            .Child(Picture("Fill", Art.Hazards.MarkDisc, DrawOrder.GroundMarks))
            .Child(Picture("Rim", Art.Hazards.MarkRim, DrawOrder.GroundMarks).Spinning(70))
            .Child(Picture("Sign", sign, DrawOrder.GroundMarks))
            .Animated(countdown, pulse));
    }
}

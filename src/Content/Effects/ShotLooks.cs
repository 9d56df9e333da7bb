/*
 * Makes the looks of the heroes' shots. The picture is a child, so spins and clips never touch the
 * top node, which is left to whoever moves the shot. Wakes are streamed without being local, so
 * their particles stay behind along the path.
 */
using static BrindleDash.Content.Effects.EffectBuilding;

namespace BrindleDash.Content.Effects;

/// <summary>The shots of the heroes' own weapons, flying up.</summary>
public static class ShotLooks
{
    /// <summary>
    /// Passed to the wakes as well, which would otherwise be drawn at the higher order of effects.
    /// </summary>
    private const int Order = DrawOrder.HeroShots;

    /// <summary>
    /// The angles are opposite because the wings mirror each other.
    /// </summary>
    private static readonly Clip WingBeat = new Clip("WingBeat", 0.22f, loops: true).Sway("Left", 24).Sway("Right", -24);
    /// <summary>
    /// Step flips the bolt at once; any other ease would squeeze it through zero width.
    /// </summary>
    private static readonly Clip Crackle = new Clip("Crackle", 0.14f, loops: true).ScaleX(Clip.Self, (0, 1), (0.07f, -1, Ease.Step), (0.14f, 1, Ease.Step));
    private static readonly Clip Flicker = new Clip("Flicker", 0.2f, loops: true).Breathe(Clip.Self, 0.12f);

    public static Template SunArrow { get; } = new("SunArrow", node => node
        .Streaming(Sprays.Wake(Art.Motes.Twinkle, rate: 16, size: 0.8f, "#fff0a0"), Order)
        .Child(Picture("Arrow", Art.SignatureShots.SunArrow, Order)));

    /// <summary>
    /// Both wings use one sprite, and the scale of -1 mirrors the right one.
    /// </summary>
    public static Template WingedSpear { get; } = new("WingedSpear", node => node
        .Streaming(Sprays.Wake(Art.Motes.Twinkle, rate: 30, size: 0.9f), Order)
        .Child(Picture("Spear", Art.SignatureShots.Spear, Order))
        .Child(Picture("Left", Art.SignatureShots.Wing, Order).At(-0.07f, -0.2f))
        .Child(Picture("Right", Art.SignatureShots.Wing, Order).At(0.07f, -0.2f).Scaled(-1, 1))
        .Animated(WingBeat));

    /// <summary>
    /// Clockwise, at about three turns a second.
    /// </summary>
    public static Template SpinningAxe { get; } = new("SpinningAxe", node => node.Child(Picture("Axe", Art.SignatureShots.Axe, Order).Spinning(-1100)));

    public static Template RoundShield { get; } = new("RoundShield", node => node
        .Streaming(Sprays.Wake(Art.Motes.Twinkle, rate: 22, size: 0.9f, "#e0ffb0"), Order)
        .Child(Picture("Shield", Art.SignatureShots.Shield, Order).Spinning(420)));

    public static Template Thunderbolt { get; } = new("Thunderbolt", node => node.Child(Picture("Bolt", Art.SignatureShots.Thunderbolt, Order).Animated(Crackle)));

    public static Template FrostSpirit { get; } = new("FrostSpirit", node => node
        .Streaming(Sprays.Wake(Art.Motes.Shard, rate: 26, size: 0.7f) with { Spin = (-300, 300) }, Order)
        .Child(Picture("Spirit", Art.SignatureShots.FrostSpirit, Order).Animated(Flicker)));

    /// <summary>
    /// Wake takes one sprite, so only the first cloud is used. The shorter lifetime keeps the trail
    /// close behind the ball: at 40 a second, some 5 to 8 clouds are alive at once.
    /// </summary>
    public static Template Fireball { get; } = new("Fireball", node => node
        .Streaming(Sprays.Wake(Art.Motes.FireCloud[0], rate: 40, size: 0.42f) with { Radius = (0, 0.1f), Lifetime = (0.12f, 0.2f) }, Order)
        .Child(Picture("Ball", Art.SignatureShots.Fireball, Order).Animated(Flicker)));
}

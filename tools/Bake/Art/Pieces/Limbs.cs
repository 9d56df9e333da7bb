namespace BrindleDash.Bake.Art;

/// <summary>Arms, hands and legs, each drawn around its own pivot and hanging straight down.</summary>
internal static class Limbs
{
    /// <summary>How far below the shoulder the middle of the fist lies.</summary>
    public const double ArmLength = 86;

    /// <summary>How far below the hip the sole lies.</summary>
    public const double LegLength = 72;

    /// <summary>A fist with its knuckles to the right.</summary>
    public static Drawing Fist(Material? skin = null, double line = 4)
    {
        skin ??= Skin;
        Shape hand = "M-20-16C-12-26 6-26 18-23C30-22 31-10 26-7C34-3 33 7 26 9C31 16 25 25 15 24C2 28-16 26-23 14C-28 4-27-8-20-16Z";
        return Layers(
            Cel(hand, skin, 5, Taper("M2-6Q16-8 30-7M2 9Q15 8 30 9", skin.Line, line * 0.9), line, line * 1.1),
            Cel("M-20-14C-14-27 4-29 11-21C16-14 10-8 3-9Q-2-9-5-5Q-16-2-20-14Z", skin, 2, line: 0, light: line * 0.7),
            Stroke("M-20-16C-13-27 4-29 11-21C16-14 10-8 3-9Q-2-9-6-4", skin.Line, line * 0.85));
    }

    /// <summary>An arm with a bracer and no hand.</summary>
    public static Drawing Arm(Material? skin = null, Material? cuff = null, Material? sleeve = null) => Layers(
        Cel("M-20-10C-12-28 16-26 24-8C32 10 30 24 26 36L22 70L-20 70C-28 44-30 14-20-10Z", skin ?? Skin),
        sleeve is null ? null : Cel("M-23-12C-14-32 20-30 28-8Q35 8 34 22Q4 34-30 24Q-31 4-23-12Z", sleeve, 8),
        Cel("M-28 42Q0 50 30 40L25 72Q0 80-23 72Z", cuff ?? Leather, 7, Stroke("M-28 48Q0 56 30 46", Gold.Base, 5) + Rivet(0, 65, 4)));

    /// <summary>A leg in a fur-topped boot, whose toe points right unless flipped.</summary>
    public static Drawing Leg(Material trousers, bool flip = false, Material? cuff = null, Material? boot = null)
    {
        boot ??= Leather;
        Shape Facing(Shape shape) => flip ? Mirror(shape) : shape;
        var sole = Stroke(Facing("M-26 72L48 72"), boot.Line, 9) + Taper(Facing("M18 53Q28 50 36 57"), boot.Light, 5);
        return Layers(
            Cel("M-24-16Q0-28 24-16L21 30L-21 30Z", trousers, 8),
            Cel(Facing("M-21 26L21 26L22 44C38 46 48 56 46 68Q44 74 34 74L-18 74Q-26 72-25 62Z"), boot, 7, sole),
            Cel(Tufts("-25 16 0 14 25 16 27 34 10 38 -10 38 -27 34", 0.26), cuff ?? Pelt, 5));
    }
}

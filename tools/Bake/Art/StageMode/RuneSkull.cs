/*
 * Builds a rig without torso or legs: wings and tail hang from a bare Body marker, and the skull
 * carries a Muzzle marker in its jaw. Skull redraws jaw and eyes for each mood. Parts name Body as
 * their parent before it is listed, because the list follows painting order.
 */
namespace BrindleDash.Bake.Art;

/// <summary>A boss's flying helper: a horned skull on leathery wings, with a rune burning in its brow.</summary>
internal sealed class RuneSkull() : FigureArt(scale: 0.42, AtlasNames.StageMode)
{
    /// <summary>
    /// The negative height turns the flame upside down, so that it trails below the body.
    /// </summary>
    protected override void Declare() => Rig(
    [
        .. Pair("Wing", Wing(), (-52, -186), "Body"),
        Limb("Tail", Magic.Tongue(Teal, White).Scaled(1.15, -1.15).Inked(), (0, -168), "Body"),
        Marker("Body", (0, -170)),
        Head(Skull, (0, -206)),
        Marker("Muzzle", (0, -140), "Head"),
    ]);

    private static Drawing Wing() => Layers(
        Cel("M0-14L-62-74Q-116-56-130 16Q-106-2-86 30Q-66 6-42 38Q-24 14 0 22Z", Violet, 9, Taper("M-62-70Q-84-24-86 28M-60-68Q-48-16-42 36", Violet.Line)),
        Rod("M0-12L-62-72Q-112-56-128 10", Bone, 8),
        Creatures.Fang(24, 7).At(-62, -74, turn: 186));

    private static Drawing Skull(Mood mood)
    {
        // The gape lengthens the jaw downwards only: its top stays at 34 while its bottom drops
        // from 80 to 100. Hit opens it as well as Roar.
        var gape = mood == Mood.Calm ? 0 : 20;
        var eyes = mood == Mood.Hit
            ? Stroke(Both("M44-2L22 8L42 18"), Teal.Light, 6)
            : Glow(32, 8, 20, Teal.Light, 0.9).Paired() + Fill(Both(Circle(32, 8, 7)), White);
        var marks = Glow(0, -40, 36, Teal.Light, 0.8) + Knot(22, Teal.Light, Teal.Line, 4).At(0, -36) + Taper("M52-52L38-42M38-42L42-28", Bone.Line, 3);
        // Jaw and fangs precede the cranium, whose lower edge at y 52 hides the fang roots at 48.
        return Layers(
            CelPair("M-40-56C-60-66-66-86-56-116C-100-100-104-40-62-20Z", Iron, 8, Taper("M-62-74Q-78-74-88-64M-58-56Q-70-48-78-34", Iron.Light)),
            Cel(Rounded(-40, 34, 80, 46 + gape, 20), Bone, 6, Fill(Rounded(-30, 34, 60, 28 + gape, 10), Ink)),
            Each([-21.0, -7, 7, 21], x => Creatures.Fang(Math.Abs(x) > 10 ? 26 : 18, 7).At(x, 48)),
            Cel(Symmetric("M0-74C50-74 74-44 70-4C76 20 62 36 44 36L36 52H0"), Bone, 10, marks),
            Fill(Both("M10 2L54-18C64 10 50 28 30 26Q12 22 10 2Z") + "M0 22L9 40H-9Z", Ink),
            eyes);
    }
}

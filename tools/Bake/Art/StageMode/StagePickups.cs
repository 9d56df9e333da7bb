/*
 * Puts an emblem on a coloured medallion for each pickup. Most emblems come from Emblems or
 * Valuables, while the mead horn, the flask and the green arrowhead are drawn here. Horn and flask
 * are inked as a whole, after their layers are joined, so that one outline runs round both pieces.
 */
namespace BrindleDash.Bake.Art;

/// <summary>The stage mode's medallions, which are also its icons.</summary>
internal sealed class StagePickups() : ArtGroup(AtlasNames.StageMode, scale: 0.88, resolution: 1.2)
{
    protected override void Declare()
    {
        Sprite("Heart", Emblems.Medallion(Bone, Valuables.Heart().Scaled(0.74)));
        Sprite("PowerDrink", Emblems.Medallion(Red, MeadHorn()));
        Sprite("Magnet", Emblems.Medallion(Blond, Emblems.Magnet()));
        Sprite("Shield", Emblems.Medallion(Violet, Emblems.Shield()));
        Sprite("LifePotion", Emblems.Medallion(Teal, Flask()));
        Sprite("BlueWeapon", Emblems.Medallion(Blue, Emblems.Arrows(Blue)));
        Sprite("GreenWeapon", Emblems.Medallion(Green, Solid(Symmetric("M0-36L25-2L9-7V10L18 19V32L0 24"), White).Inked(8, Green.Line)));
    }

    private static Drawing MeadHorn() => Layers(
        Cel("M-12-16H28C28 24-2 38-32 20C-12 20-8 4-12-16Z", Bone, 5, Strap("M-14-8H30M-14 10L6 32", Gold, 5), line: 2),
        Cel("M-14-14C-24-22-12-34-2-28C4-40 20-36 22-28C36-28 36-14 26-13Q20-4 14-13Z", Fur, 3, line: 2)).Inked(7);

    private static Drawing Flask()
    {
        // The liquid is 60 wide in a flask of 50, and relies on Cel to keep it within the glass.
        var draught = Fill("M-30-2Q-14-8 0-2T30-2V40H-30Z", Red.Base) + Stroke("M-8 13H8M0 5V21", White, 6) + Taper("M-19 8Q-19-4-10-9", White, 4);
        // Union merges neck and bulb into one outline, so no line crosses the glass where they
        // meet.
        return Layers(
            Cel(Rounded(-7, -37, 14, 14, 3), Wood, 2, line: 0),
            Cel(Circle(0, 9, 25).Union(Rounded(-9, -27, 18, 20, 2)), Ice, 3, draught, line: 2)).Inked(7);
    }
}

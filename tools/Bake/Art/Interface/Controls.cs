/*
 * Draws form controls as sprites that share a box wherever one replaces or overlays another: the
 * three fields, the check box and its mark, the two switch states, the scroll track and its thumb.
 * They can then be swapped or stacked without a shift. Field and SwitchTrack take just the colour
 * that tells the states apart.
 */
using static BrindleDash.Bake.Art.Woodwork;

namespace BrindleDash.Bake.Art;

/// <summary>Input fields, switches, sliders, scroll bars and the spinner.</summary>
internal sealed class Controls() : ArtGroup(AtlasNames.Interface, resolution: 0.8)
{
    protected override void Declare()
    {
        Sliced("Field", Field(Iron), Box.Centred(120, 100), 38);
        Sliced("FieldFocused", Field(Gold), Box.Centred(120, 100), 38);
        Sliced("FieldWrong", Field(Red), Box.Centred(120, 100), 38);
        Sprite("CheckBox", Cel(Rounded(-30, -30, 60, 60, 16), Iron, 3).Inked(8) + Well(-22, -22, 44, 43, 10, Bone.Base), Box.Centred(72, 72));
        Sprite("CheckMark", Symbols.Check().At(3, -3, 0.72), Box.Centred(72, 72));
        // The knob has a radius of 33 and sits 38 off centre, so its edge comes to 71, inside the
        // track's 73.
        Sprite("SwitchOff", SwitchTrack(WellFloor) + Buttons.Round(Buttons.Grey, 33).At(-38, 0), Box.Centred(160, 84));
        Sprite("SwitchOn", SwitchTrack(Green.Base) + Buttons.Round(Gold, 33).At(38, 0), Box.Centred(160, 84));
        Sprite("SliderKnob", Armoury.Shield(Red, radius: 34).Inked(8), Box.Centred(80, 80), resolution: 1);
        Sliced("ScrollTrack", Fill(Rounded(-9, -30, 18, 60, 9), Ink, 0.55), Box.Centred(20, 62), (9, 14, 9, 14));
        Sliced("ScrollThumb", Cel(Rounded(-8, -28, 16, 56, 8), Gold, 2, line: 3), Box.Centred(20, 62), (9, 14, 9, 14));
        Sprite("Spinner", Spinner(), Box.Centred(170, 170));
        Sprite("Dot", Solid(Circle(0, 0, 11), White).Inked(8), Box.Centred(32, 32));
    }

    private static Drawing Field(Material rim) => Cel(Rounded(-54, -44, 108, 88, 26), rim, 3).Inked(10) + Well(-46, -36, 92, 71, 19, "#fff8e6");

    private static Drawing SwitchTrack(Colour floor) => Cel(Rounded(-73, -32, 146, 64, 32), Iron, 3).Inked(10) + Well(-65, -24, 130, 47, 24, floor);

    /// <summary>
    /// Nine dots stand 32 degrees apart, from 0 to 256, and the gap of 104 left over parts head
    /// from tail. They grow from 4 to 10 and lighten on the way; dividing by 8.0 keeps the mix
    /// fractional.
    /// </summary>
    private static Drawing Spinner() => Layers(
        Repeat(9, index => Solid(Circle(0, 0, 4 + index * 0.75).At(70, 0).Turned(index * 32), Gold.Shade.Mix(Gold.Light, index / 8.0))).Inked(6),
        Armoury.Shield(Blue, radius: 48).Inked(9));
}

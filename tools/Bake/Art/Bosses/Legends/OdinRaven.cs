/*
 * Assembles a raven from a body and four limbs that hang from it, under the same atlas name as
 * Odin. Wing and Beaked draw around their own joints and serve twice each, for both wings and both
 * beaks.
 */
namespace BrindleDash.Bake.Art;

/// <summary>One of the two who fly at Odin's side, seen from the side with its beak to the right and its origin in its breast.</summary>
internal sealed class OdinRaven() : ArtGroup(nameof(Odin), scale: 0.62, resolution: 0.9)
{
    private static readonly Material Plumage = new("#6a74c4", "#363a7c", "#242252", "#100e28");

    /// <summary>
    /// The far wing is the near one mirrored, shrunk and darkened, and comes first so that the body
    /// covers its root.
    /// </summary>
    protected override void Declare() => Rig(
        Limb("WingRight", Wing().Scaled(-0.8, 0.9).Tinted(Ink, 0.25), (10, -24), "Body"),
        Limb("Tail", Each([-20.0, 20, 0], turn => Creatures.Feather(Plumage, Gold).Turned(222 + turn)).Inked(), (-30, 28), "Body"),
        Part("Body", (Rod("M8 40L20 68L34 72M20 68L16 82", Gold, 6) + Cel(Ellipse(0, 0, 42, 60).Turned(40), Plumage, 11)).Inked(), (0, 0)),
        Limb("WingLeft", Wing(), (-8, -12), "Body"),
        Limb("Head", Beaked(gape: 0), (36, -42), "Body").With("roar", Beaked(gape: 34)));

    private static Drawing Wing() => Layers(
        Repeat(4, index => Creatures.Feather(Plumage, Gold).At(-10 - index * 5, -8 - index * 12, 0.8 + index * 0.1, turn: -100 + index * 24)),
        Cel(Tufts("-34-84 -4-56 14-10 -6 12 -40-4 -52-42", 0.2), Plumage, 8)).Inked();

    /// <summary>
    /// The lower beak turns by gape degrees about (20, 0). It is drawn first, so the head hides the
    /// hinge.
    /// </summary>
    private static Drawing Beaked(double gape) => Layers(
        Cel("M20-6H80Q56 16 20 14Z", Gold, 3).Turned(gape, (20, 0)),
        Cel(Tufts("0-48 30-38 42-10 30 22 0 32 -30 18 -38-14 -26-38", 0.2), Plumage, 9),
        Cel("M28-28Q74-30 96 6Q60-4 26 2Z", Gold, 5),
        Fill("M-8-26L24-16Q10 2-4-8Z", Ice.Base) + Fill(Circle(9, -13, 4.5), Ink),
        Taper("M-14-30Q8-24 28-15", Ink, 6)).Inked();
}

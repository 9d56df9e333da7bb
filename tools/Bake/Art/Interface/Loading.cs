using static BrindleDash.Bake.Art.Ornaments;

namespace BrindleDash.Bake.Art;

/// <summary>The loading screen. The logo belongs about 520 above the middle, and the bar on the dark water at the foot.</summary>
internal sealed class Loading() : ArtGroup("Loading", resolution: 0.5)
{
    protected override void Declare()
    {
        Sprite("Backdrop", Fjord.Drawing().At(-540, -960), Box.Centred(1080, 1920));
        Sprite("Logo", Logo(), Box.Centred(1000, 680), resolution: 0.55);

        // The page has its own bar and caption, so that it can show before the large atlas of the interface has loaded.
        Sprite("Frame", Bars.Frame(748), Box.Centred(760, 72), resolution: 0.7);
        Sliced("Fill", Bars.Liquid(Gold, 80), Box.Centred(80, 32), (18, 12, 18, 12), resolution: 0.8);
        Sprite("Caption", Text("Loading...", 0, 18, 50), Box.Centred(300, 80), resolution: 0.8);
    }

    private static Drawing Logo()
    {
        var dash = ArchedWord("DASH", 226, 0).Warped(point => point with { X = point.X - point.Y * 0.2 - 14 });
        var board = Woodwork.Plank(-372, 70, 744, 170, 30, Stroke("M-380 126H380M-380 184H380", Wood.Line, 3, 0.5)).Inked(16);
        return Layers(
            Armoury.Axe().Inked(8).At(170, -84, 1.6, turn: 34).Paired(),
            Fill(Rounded(-370, -70, 740, 180, 30), Ink),
            Garments.Helmet().Inked(9).At(0, -84, 1.45),
            Dragon(Gold).Inked().At(380, 188, 1.2).Paired(),
            board,
            Woodwork.IronCorners(744, 170, 0.8).At(0, 155),
            Arrow().At(0, 296),
            Title(ArchedWord("BRINDLE", 200, 30), 200, Gold).At(0, 48),
            Title(dash, 226, Ice with { Base = "#d4f5ff" }).At(0, 226));
    }

    private static Drawing Arrow() => Layers(
        Cel("M-190 0L-214-26H-290L-268 0L-290 26H-214Z", Red, 5, Stroke("M-222 0L-240-26M-222 0L-240 26M-246 0L-264-26M-246 0L-264 26", Red.Line, 3)),
        Rod("M-268 0H230", Bone, 8),
        Cel("M304 0Q256 20 212 30L226 0L212-30Q256-20 304 0Z", Gold, 5)).Inked(12);
}

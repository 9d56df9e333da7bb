namespace BrindleDash.Bake.Art;

/// <summary>The kraken, up to its beak in its own pool, with an anchor and what is left of a mast in its arms.</summary>
internal sealed class Kraken() : LegendArt(nameof(Kraken), scale: 0.84)
{
    private static readonly Material Hide = Tentacle.Hide;

    protected override void Declare()
    {
        var high = new Tentacle(560, 44, lean: -34, swing: 44, curl: 340);
        var middle = new Tentacle(370, 42, lean: -66, swing: 62, curl: 330);
        var low = new Tentacle(250, 36, lean: -52, swing: 60, curl: 320);
        Rig(
        [
            Limb("Pool", Waters.Pool(350, 112), (0, -70)),
            .. Arm("HighLeft", high, (-150, -110), Anchor().At(high.Spine(50) + (-10, 46), 0.8, 8)),
            .. Arm("HighRight", high, (150, -110), Mast().At(high.Spine(50) + (4, 10), 0.85, -24)),
            .. Arm("MiddleLeft", middle, (-180, -62)),
            .. Arm("MiddleRight", middle, (180, -62)),
            Part("Body", Bold(Skirt()), (0, -50)),
            Part("Crest", Bold(Mantle()), (0, -290), "Head"),
            Head(Visage, (0, -250), 1),
            Limb("Surf", Waters.Surf(150, 22, 22), (0, -40)),
            .. Arm("LowLeft", low, (-110, -8)),
            .. Arm("LowRight", low, (110, -8)),
        ]);
    }

    private static PartArt[] Arm(string name, Tentacle arm, Point root, Drawing? held = null)
    {
        var side = root.X < 0 ? 1 : -1;
        Drawing Placed(Drawing drawing) => drawing.Scaled(side, 1).At(root);
        return
        [
            Part(name, Placed(arm.Root(Bold)), root),
            Part(name + "Tip", Placed(held + arm.Tip(Bold)), root + (arm.Joint.X * side, arm.Joint.Y), name),
            Limb(name + "Surf", Waters.Surf(42, 8, 18).Scaled(side, 1), root + (0, 8), turn: 20 * -side),
        ];
    }

    private static Drawing Skirt() => Cel(
        Symmetric("M0-250H120C116-160 130-110 166-64Q80-36 0-36"),
        Hide,
        20,
        Taper(Both("M84-150Q90-96 116-52M36-100Q40-66 48-38"), Hide.Line, 7),
        line: 5);

    private static Drawing Mantle()
    {
        var barnacle = Cel("M-16 8L-9-12H9L16 8Q0 16-16 8Z", Stone, 4, Fill(Ellipse(0, -9, 7, 4), Stone.Line), line: 3);
        var markings = Layers(
            Fill(Both(Ellipse(58, -470, 20, 15) + Ellipse(104, -410, 15, 19) + Ellipse(52, -404, 12, 10) + Ellipse(30, -530, 11, 9)), Hide.Shade),
            Taper("M-118-420Q-110-500-50-548", White, 13, 0.75),
            Taper("M60-520L116-450M72-484L96-502M86-466L110-484", Tentacle.Underside.Base, 5));
        return Layers(
            CelPair(
                "M-20-610C-80-600-150-570-196-512Q-160-510-156-484Q-134-490-126-460L-40-480Z",
                Teal,
                9,
                Taper("M-70-560Q-120-540-156-490M-90-520Q-112-500-126-466", Teal.Line, 5),
                line: 5),
            Cel(Symmetric("M0-630C60-590 160-510 156-400C154-340 130-300 110-260H0"), Hide, 26, markings, line: 5),
            Each([-560.0, -500, -440], y => Cel(Symmetric("M0-34Q6-6 18 10Q8 20 0 20"), Teal, 5).At(0, y, 1 + (y + 560) / 400)),
            barnacle.At(-124, -366, 1.2, -50) + barnacle.At(-98, -378, 0.9, -10) + barnacle.At(-132, -398, 0.8, -60));
    }

    private static Drawing Visage(Mood mood)
    {
        var gape = mood == Mood.Calm ? 0 : 30;
        var cheeks = Symmetric("M0-70C40-110 130-118 152-60C176-10 150 44 110 60C100 130 60 150 0 152");
        var brow = mood == Mood.Hit ? "M-10-60C-50-90-110-70-160-30C-110-48-60-44-14-34Z" : "M-6-14C-30-70-110-104-172-90C-150-50-80-40-10 6Z";
        return Layers(
            Cel(cheeks, Hide, 18, Fill(Both(Ellipse(84, -14, 66, 52)), Hide.Shade) + Taper(Both("M50 46Q90 56 124 32"), Hide.Line, 6), line: 5),
            Creatures.Glare(mood, 80, -16, 2.5, iris: "#ff9a1f"),
            CelPair(brow, Hide, 8, line: 5),
            Creatures.Maw(Symmetric($"M0 56Q40 52 70 64Q74 {112 + gape} 0 {116 + gape}"), teeth: 7, toothLength: 26),
            Each([-42.0, -15, 15, 42], x => Creatures.Fang(24, 9).At(x, 118 + gape - x * x / 130, turn: 180)),
            Cel(Symmetric("M0 16Q26 16 32 52Q14 66 0 98"), Iron, 7, Taper("M-8 28Q-18 36-18 52", Steel.Light, 6), line: 5));
    }

    private static Drawing Anchor() => Layers(
        Rod(Circle(0, -66, 17), Iron, 9),
        Rod("M0-48V110M-60 60Q-48 112 0 112Q48 112 60 60", Iron, 17),
        CelPair("M-68 26L-84 78L-38 66Z", Steel, 5),
        Rod("M-44-20H44", Wood, 15)).Inked();

    private static Drawing Mast() => Layers(
        Cel("M-62-96H70L74-20L52-40L38-6L14-36L-8-14L-30-44L-60-24Z", Bone, 6, Stroke("M-42-100V0M4-100V0M50-100V0", Red.Base, 22)),
        Cel("M-11-130H11V110L3 94L-3 120L-11 100Z", Wood, 6),
        Rod("M-72-96H78", Wood, 12)).Inked();
}

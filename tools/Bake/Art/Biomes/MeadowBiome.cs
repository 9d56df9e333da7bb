namespace BrindleDash.Bake.Art;

/// <summary>Summer grass between oaks, with a farmer's hay and hives.</summary>
internal sealed class MeadowBiome() : BiomeArt("Meadow", shadow: "#1c5048")
{
    private static readonly Material Turf = new("#8ccb58", "#68b04a", "#4a9448", "#2c6a40");
    private static readonly Material Oak = new("#b4e262", "#72bd45", "#3f8c48", "#1f5240");
    private static readonly Material Spruce = new("#6cc070", "#3c9658", "#276e50", "#17463c");
    private static readonly Material Straw = new("#ffe9a0", "#ecc25c", "#c48a3a", "#6e4420");
    private static readonly Colour Blade = "#78b850";
    private static readonly Colour PaleBlade = "#bfe483";

    protected override void Declare()
    {
        var dice = new Dice(4);
        var daisy = Litter.Flower(White, Gold.Base);
        var flowers = Terrain.Strewn(dice, 44, 400, 800, () => dice.Pick(daisy, Litter.Flower("#ffe36a", Ginger.Base), Litter.Flower("#a9d4ff", White)).Scaled(0.85));
        Ground(
            Terrain.Floor("#a6d66c", "#88c458"),
            Fill(Terrain.Lane(-300, 300), "#c9d684", 0.55).Outside(Terrain.Winding(dice, 150, 50)),
            Terrain.Mottled(dice, "#bce283", "#86c257"),
            Terrain.Strewn(dice, 26, 40, 380, () => Litter.Tuft(dice.Pick(Blade, PaleBlade), 4).Faded(0.6).Scaled(0.6)),
            Terrain.Bank(Terrain.Clumpy(dice, 405), Turf, "#519a4a", Terrain.Strewn(dice, 50, 400, 820, () => Litter.Tuft(dice.Pick(Turf.Light, Turf.Shade))) + flowers));
        Details(Litter.Tuft(Blade), Litter.Tuft(PaleBlade), Litter.Pebbles("#8bb266", "#cfe3a0"), Litter.Tuft(Blade) + Litter.Tuft(PaleBlade).At(20, 8, 0.7));
        Patches(
            Litter.Patch(1, 150, "#7fbe54", Litter.Flower("#d9f0b0", "#c0d860").Scaled(0.8), 9),
            Litter.RuneCircle(220, "#c6e496", "#7fb65c"),
            Litter.Patch(2, 160, "#cfcb86", Litter.Pebbles("#aeb070", "#e2e0a8")),
            Litter.Patch(3, 130, "#7fbe54", Litter.Tuft(PaleBlade)));
        Standing("Oaks", 125, Woodland.Broadleaf(1, Oak, Wood), Woodland.Broadleaf(2, Leaf, Wood), Woodland.Spruce(Spruce));
        Standing("Shrubs", 72, [Woodland.Bush(1, Oak, daisy), Woodland.Bush(2, Leaf), Woodland.Stump(Wood), .. Stonework.Boulders(Stone, Leaf)[..2], Homestead.Fence(Wood)]);
        Standing("Haystack", 110, Haystack());
        Standing("Hives", 100, Hives());
        Standing("Runestone", 90, Stonework.Runestone(Stone, Leaf, "#8ff3ff").Scaled(0.9));
    }

    private static Drawing Haystack() => Layers(
        Rod("M2-150L6-206", Wood, 8),
        Cel(Tufts("-70 -100 0 -130 70 -100 86 -50 84 -4 44 8 0 12 -44 8 -84 -4 -86 -50", 0.2), Straw, 16, Taper("M-54-56Q-62-30-56-8M-20-48Q-24-22-20 0M22-48Q28-24 24 0M56-58Q64-34 60-12", Straw.Shade, 5), 5),
        Cel(Tufts("0 -172 44 -146 72 -98 40 -82 0 -76 -40 -82 -72 -98 -44 -146", 0.22), Straw, 12, Taper("M-14-150Q-34-126-38-98M8-146Q14-120 10-92", Straw.Shade, 5), 5),
        Rod("M-104 8L-70-96M-84-126L-80-98L-60-92L-50-116M-70-96L-66-122", Wood, 5));

    private static Drawing Hives()
    {
        var coils = Repeat(4, coil => Stroke("M-44-2Q0 14 44-2", Straw.Shade, 4).At(0, -16 - coil * 15));
        var skep = Cel("M-36 0C-44-50-22-76 0-76C22-76 44-50 36 0Q0 12-36 0Z", Straw, 9, coils + Fill("M-9 8V-6Q0-18 9-6V8Z", Dark.Base));
        return Layers(
            Homestead.Post(-62, 36, Wood) + Homestead.Post(62, 36, Wood),
            Woodwork.Plank(-88, -52, 176, 28, 8),
            skep.At(-40, -46) + skep.At(40, -44, 0.86));
    }
}

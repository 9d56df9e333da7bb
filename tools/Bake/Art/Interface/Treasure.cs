/*
 * Bakes the pictures of coins, energy, gems and chests for rewards and the shop. Declare lists
 * each series by rising amount, and Shown gives every entry the same shadow, sparkles and floor.
 * The goods are built from a few loose pieces, which Heap, Fan and Spilled arrange and which
 * Purse, Chest and Barrel put into containers. Goods are drawn standing at about y 0; Shown alone
 * moves them down into the box.
 */
namespace BrindleDash.Bake.Art;

/// <summary>Rewards and shop goods. Each series runs from the smallest amount to the largest, in one box around its middle.</summary>
internal sealed class Treasure() : ArtGroup(AtlasNames.Menus, resolution: 0.9)
{
    /// <summary>
    /// The shelf runs from -130 to 130, so this floor leaves 34 below it for the shadow and for
    /// pieces that lie in front.
    /// </summary>
    private const double Floor = 96;

    private static readonly Box Shelf = Box.Centred(300, 260);
    private static readonly Drawing Coin = Valuables.Coin().Uninked();
    private static readonly Drawing Gem = Valuables.Gem().Uninked();
    private static readonly Drawing Bolt = Valuables.Bolt().Uninked();

    protected override void Declare()
    {
        // These are bare goods; Select passes them through Shown below. Wrapping one here as well
        // would double its shadow and sparkles and lower it twice.
        Drawing[] gems = [Gem.At(0, -68, 1.6), ThreeGems(), Heap(Gem, 3, 1.05), Purse(Gem, Violet), GemBarrel(), Chest(Gem, Blue, Green), Hoard()];
        Series("Coins", [Shown(FewCoins()), Shown(CoinStacks()), Shown(Purse(Coin, Leather)), Shown(Chest(Coin, Red, Gold))], Shelf);
        Series("Energy", [Shown(Bolt.At(0, -84, 1.9)), Shown(ThreeBolts()), Shown(Flask()), Shown(Barrel(Fan(Bolt, 1.1), Blue))], Shelf);
        Series("Gems", gems.Select(Shown), Shelf);
        Sprite("ChestShut", Shown(Chests.Shut().Scaled(1.35).Inked(11)), Shelf, scale: 1.7, resolution: 0.7);
        Sprite("ChestOpen", Shown(Chest(Coin, Red, Gold) + Gem.At(0, -150, 0.62, 10)), Shelf, scale: 1.7, resolution: 0.7);
    }

    private static Drawing Shown(Drawing goods) =>
        Layers(Shadow(-10, -8, 122, Ink, 0.3), goods, Sparkle(-96, -150, 15), Sparkle(104, -118, 11), Sparkle(78, -186, 8)).At(0, Floor);

    /// <summary>A pyramid of pieces, with this many in its front row.</summary>
    private static Drawing Heap(Drawing piece, int width, double scale)
    {
        var dice = new Dice(width);
        // Row 1 is the single piece at the top and is drawn first, so nearer rows cover those
        // behind. Within a row the outer pieces come first and the middle ends on top. For a width
        // of 3 this makes 6 pieces, with rows at about -114, -74 and -34 before scaling, and the
        // front row at x -68, 0 and 68.
        return Layers(
            from row in Enumerable.Range(1, width)
            from place in Enumerable.Range(0, row).OrderByDescending(place => Math.Abs(place - (row - 1) / 2.0))
            select piece.At((place - (row - 1) / 2.0) * 68, (row - width) * 40 - 34 + dice.Range(-4, 4), turn: dice.Range(-28, 28)))
            .Scaled(scale);
    }

    /// <summary>
    /// Coins are laid from the bottom up, 17 apart, so each hides the top of the one below. The
    /// remainder shifts them by -3, 0 and 3 in turn, which keeps the pile from looking like a
    /// smooth column.
    /// </summary>
    private static Drawing Stack(int coins) => Repeat(coins, index => Layers(
        Cel("M-40-16V0C-40 20 40 20 40 0V-16Z", Gold with { Base = "#f0a41e" }, 3, Stroke("M-26-4V14M-9 0V16M9 0V16M26-4V14", Gold.Shade, 3), line: 3),
        Cel(Ellipse(0, -16, 40, 15), Gold, 1, Stroke(Ellipse(0, -16, 27, 9), Gold.Shade, 3), line: 3))
            .At(index % 3 * 3 - 3, -index * 17 - 8)).Inked(9, Valuables.CoinInk);

    private static Drawing FewCoins() => Stack(4).At(-34, -10, 1.2) + Coin.At(40, -44, 1.2, 10);

    /// <summary>
    /// The tallest stack comes first and the lowest near the end, so the small ones stand in front
    /// without being hidden.
    /// </summary>
    private static Drawing CoinStacks() =>
        Layers(Stack(8).At(0, -26), Stack(5).At(-72, -12), Stack(6).At(70, -14), Stack(2).At(-26, 6), Coin.At(44, -28, 0.95, 12));

    private static Drawing ThreeGems() => Layers(Gem.At(-68, -44, 1, -26), Gem.At(68, -44, 1, 26), Gem.At(0, -62, 1.5));

    /// <summary>
    /// The middle piece is drawn last and at full scale, over two side pieces at 0.8.
    /// </summary>
    private static Drawing Fan(Drawing piece, double scale) => Layers(piece.At(-44, -20, scale * 0.8, -24), piece.At(44, -20, scale * 0.8, 20), piece.At(0, -34, scale));

    private static Drawing ThreeBolts() => Layers(Bolt.At(-70, -66, 1.35, -12), Bolt.At(70, -66, 1.35, 8), Bolt.At(0, -92, 1.95));

    private static Drawing Spilled(Drawing piece) => Layers(piece.At(-96, -18, 0.6, -20), piece.At(104, -26, 0.52, 30), piece.At(76, -10, 0.58, 8));

    /// <summary>
    /// The spilled pieces are added after Inked, so the purse's outline does not take them in.
    /// </summary>
    private static Drawing Purse(Drawing piece, Material cloth) => Chests.Purse(cloth, Heap(piece, 2, 0.56).At(0, 8)).Scaled(1.14).Inked(11) + Spilled(piece);

    /// <summary>
    /// The lid's material colours the chest, while shine only tints the glow behind it.
    /// </summary>
    private static Drawing Chest(Drawing piece, Material lid, Material shine) =>
        Glow(0, -110, 116, shine.Light, 0.6) + Chests.Open(Heap(piece, 4, 0.5).At(0, 6), lid).Scaled(1.35).Inked(11) + Spilled(piece).Scaled(1.08);

    private static Drawing Flask()
    {
        Shape glass = "M-24-176H24V-142C100-112 92 2 0 2C-92 2-100-112-24-142Z";
        // The liquid is a block wider than the glass. As a mark of the glass it shows only inside
        // it, so just its wavy top needs drawing.
        var potion = Layers(
            Fill("M-90-108Q-40-124 0-110Q44-96 90-112V10H-90Z", Vertical(Blue.Base, Blue.Shade)),
            Glow(0, -58, 62, Ice.Base, 0.9),
            Taper("M-60-56Q-66-100-30-122", White, 9, 0.9));
        // The collar covers the joint of cork and glass. The bolt is added after the ink, so it
        // floats over the finished flask.
        return Layers(
            Cel(Rounded(-20, -208, 40, 40, 9), Wood, 6),
            Cel(glass, Snow, 6, potion),
            Cel(Rounded(-34, -184, 68, 22, 9), Gold, 4)).Inked(11) + Bolt.At(0, -60, 1.05);
    }

    private static Drawing Barrel(Drawing contents, Material hoops)
    {
        var staves = Taper("M-38-104Q-48-40-36 12M2-100Q2-40 2 14M40-104Q50-40 38 12", Wood.Line, 3.5) + Strap("M-90-90Q0-56 90-90M-86-36Q0-2 86-36", hoops, 12);
        // The dark opening comes first, then the contents, then the front wall, whose curved rim
        // hides their lower part and makes them seem to sit inside.
        return Layers(
            Cel(Ellipse(0, -116, 68, 24), Wood, 2, Fill(Ellipse(0, -115, 57, 17), Dark.Shade)),
            contents.At(0, -112),
            Cel("M-68-116C-88-76-84-36-64-6Q0 22 64-6C84-36 88-76 68-116Q0-84-68-116Z", Wood, 14, staves)).Inked(11);
    }

    private static Drawing GemBarrel() => Barrel(Heap(Gem, 3, 0.64).At(0, 20), Gold) + Spilled(Gem);

    /// <summary>
    /// The side heaps are the same pile, one of them flipped, and they stand in front of the chest
    /// with a single gem over all.
    /// </summary>
    private static Drawing Hoard() => Layers(
        Glow(0, -100, 124, Green.Light, 0.7),
        Chests.Open(Heap(Gem, 4, 0.5).At(0, 6), Violet).At(0, -22, 1.3).Inked(11),
        Heap(Gem, 3, 0.54).At(-84, 4),
        Heap(Gem, 3, 0.54).At(84, 4, flip: true),
        Gem.At(0, -28, 1.05));
}

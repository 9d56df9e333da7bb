/*
 * Registers the plain signs that buttons and notices use, and sets the rules for the whole icon
 * group. Declare runs the four groups of icons in turn, and DeclareSigns passes its drawings to
 * Icon, which puts them in the common box and chooses their resolution. The shapes come partly
 * from Symbols and partly from paths written in place.
 */
using static BrindleDash.Bake.Art.Symbols;

namespace BrindleDash.Bake.Art;

/// <summary>Icons, each in a square of 100 around its pivot. This file has the signs; its siblings have the pictures.</summary>
internal sealed partial class Icons() : ArtGroup(AtlasNames.Interface, resolution: 1)
{
    /// <summary>
    /// These names must match those given to Icon exactly, case included. A misspelt one raises no
    /// error: its icon just misses the higher resolution.
    /// </summary>
    private static readonly string[] ShownLarge =
        ["Coin", "Energy", "Gem", "Diamond", "Heart", "Star", "StarEmpty", "Lock", "Warning", "NoNetwork", "Mail", "Account"];

    protected override void Declare()
    {
        DeclareSigns();
        DeclarePrizes();
        DeclareMenus();
        DeclareSettings();
    }

    private void Icon(string name, Drawing drawing) =>
        Sprite(name, drawing, Box.Centred(100, 100), resolution: ShownLarge.Contains(name) ? 1.8 : null);

    private void DeclareSigns()
    {
        Icon("Plus", Plus());
        Icon("Minus", Minus());
        Icon("Close", Cross());
        Icon("Check", Check());
        Icon("Pause", Sign(Both(Rounded(7, -33, 22, 66, 9))));
        Icon("Play", Sign(Polygon((-20, -28), (29, 0), (-20, 28)).Grown(7)));
        Icon("Home", Sign(((Shape)"M0-35L37-1H26V33H12V8H-12V33H-26V-1H-37Z").Grown(3)));
        Icon("Back", Sign(((Shape)"M-36 0L-4-30V-11H34V11H-4V30Z").Grown(4)));
        // The arc stops at 300 degrees, near (14, -21), and the arrowhead is placed over that end.
        // The remaining 70 degrees are the gap.
        Icon("Retry", Sign(Arc(0, 3, 28, 10, 300).Thickened(16).Union(((Shape)"M24-39L35-7L2-7Z").Grown(3))));
        Icon("Exit", Sign(((Shape)"M4-32H-31V32H4").Thickened(12) + ((Shape)"M40 0L18-20V-6H-10V6H18V20Z").Grown(2)));
        Icon("ArrowRight", Chevron().At(-3, 0, 0.95));
        // Flipping makes the arrow point left, and the sign of the offset changes with it so that
        // the pair stays symmetrical.
        Icon("ArrowLeft", Chevron().At(3, 0, 0.95, flip: true));
        Icon("ArrowDown", Chevron().At(0, -3, 0.8, turn: 90));
        Icon("Upgrade", Cel(Symmetric("M0-41L37 0H17V39H0"), Green, 7, Taper("M-23-6L-2-30", White, 5, 0.9), line: 3).Inked(11));
        Icon("Warning", Cel(Polygon((0, -32), (36, 30), (-36, 30)).Grown(8), Gold, 6, Exclamation(Gold.Line).At(0, 5), line: 3).Inked(10));
        Icon("Alert", Buttons.Round(Red, 40) + Exclamation(White).At(0, -2, 1.1));
        // Half a turn puts the dot on top and makes the exclamation mark an "i".
        Icon("Info", Buttons.Round(Blue, 40) + Exclamation(White).At(0, -4, 1.1, turn: 180));
        Icon("Question", Buttons.Round(Blue, 40) + Text("?", 0, 19, 62, stroke: 0));
    }

    private static Drawing Exclamation(Colour colour) => Fill("M-7-20Q0-27 7-20L4 7H-4Z" + Circle(0, 18, 6), colour);
}

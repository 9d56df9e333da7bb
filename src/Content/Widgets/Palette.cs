namespace BrindleDash.Content.Widgets;

/// <summary>The interface's colours, taken from the ramps that its art is drawn in.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex("#261733");
    public static readonly Color Night = Color.Hex("#1a0f38");
    public static readonly Color Cream = Color.Hex("#fff3dc");
    public static readonly Color Tan = Color.Hex("#f0c890");
    public static readonly Color Gold = Color.Hex("#ffd84a");
    public static readonly Color Green = Color.Hex("#aef04e");
    public static readonly Color Red = Color.Hex("#ff9c86");
    public static readonly Color Sky = Color.Hex("#9fdcff");
    public static readonly Color Grey = Color.Hex("#c3c3d6");

    // These read on parchment and in fields, where letters have no outline.
    public static readonly Color Brown = Color.Hex("#552d26");
    public static readonly Color FadedBrown = Color.Hex("#b0916c");
    public static readonly Color DeepRed = Color.Hex("#c22a34");
    public static readonly Color DeepBlue = Color.Hex("#2c58b5");
}

/*
 * Pairs the tags that are written into a string with the sprites they stand for; TextStyles.Body
 * passes ByName on as its Icons, and the styles derived from it inherit that.
 */
namespace BrindleDash.Content.Widgets;

/// <summary>The pictures that can stand in a line of text.</summary>
public static class InlineIcons
{
    public const string Coin = "<sprite name=\"icon_coin\">";
    public const string Energy = "<sprite name=\"icon_energy\">";
    public const string Gem = "<sprite name=\"icon_gem\">";
    public const string Diamond = "<sprite name=\"icon_diamond\">";
    public const string Heart = "<sprite name=\"icon_heart\">";
    public const string Star = "<sprite name=\"icon_star\">";
    public const string Clock = "<sprite name=\"icon_clock\">";

    /// <summary>
    /// Each key must equal the name inside its tag, case included, so change both together.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Sprite> ByName = new Dictionary<string, Sprite>
    {
        ["icon_coin"] = Art.Icons.Coin,
        ["icon_energy"] = Art.Icons.Energy,
        ["icon_gem"] = Art.Icons.Gem,
        ["icon_diamond"] = Art.Icons.Diamond,
        ["icon_heart"] = Art.Icons.Heart,
        ["icon_star"] = Art.Icons.Star,
        ["icon_clock"] = Art.Icons.Clock,
    };
}

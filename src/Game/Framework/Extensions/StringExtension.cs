/*
 * Puts the sprite tag of a currency before or after a text, with a space between. IconTag decides
 * both cases: a currency without an icon gives null, and the text comes back unchanged.
 */
using BrindleDash.Game.Menus;

namespace BrindleDash.Game.Framework;

public static class StringExtension
{
    public static string AddIconPrefix(this string value, UILibrary.CurrencyTypes whatIcon) => IconTag(whatIcon) is { } tag ? $"{tag} {value}" : value;

    public static string AddIconSuffix(this string value, UILibrary.CurrencyTypes whatIcon) => IconTag(whatIcon) is { } tag ? $"{value} {tag}" : value;

    private static string? IconTag(UILibrary.CurrencyTypes currency) => currency switch
    {
        UILibrary.CurrencyTypes.Coin => "<sprite name=\"icon_coin\">",
        UILibrary.CurrencyTypes.Energy => "<sprite name=\"icon_energy\">",
        UILibrary.CurrencyTypes.Gem => "<sprite name=\"icon_gem\">",
        _ => null,
    };
}

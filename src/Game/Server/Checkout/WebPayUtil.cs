using System.Text.RegularExpressions;
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

/// <summary>Reads the addresses of the web shop's pages.</summary>
public static partial class WebPayUtil
{
    /// <summary>Lifts a price such as 4.98999… over the digit at which it is cut.</summary>
    private const double Nudge = 1e-8;

    [GeneratedRegex(@"(^|&)?(\w+)=([^&]+)(&|$)?")]
    private static partial Regex Parameter { get; }

    /// <summary>The value as it is written, or "".</summary>
    public static string GetParameterUrl(string url, string paraName) =>
        Parameter.Matches(url).FirstOrDefault(match => match.Groups[2].Value == paraName)?.Groups[3].Value ?? "";

    public static string? GetUrlHost(string? url) => Uri.TryCreate(url, UriKind.Absolute, out var address) ? address.Host : null;

    /// <summary>The game server that an address names, without its scheme.</summary>
    public static string? GetParameterTssUrl(string? url) =>
        string.IsNullOrEmpty(url) ? null : Uri.UnescapeDataString(GetParameterUrl(url, "host")).Replace("https://", "", StringComparison.Ordinal);

    public static string NumberToString(double value) => Util.NumberToString(value + Nudge, 2, isTrimZero: true);
}

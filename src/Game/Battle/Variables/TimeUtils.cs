using System.Globalization;

namespace BrindleDash.Game.Battle;

/// <summary>Local dates kept in text variables, in a form that reads back whatever the device's language.</summary>
public static class TimeUtils
{
    private static readonly DateTime Never = new(1990, 1, 1);

    /// <summary>The round-trip form of a local date with its offset.</summary>
    private const int LongestText = 33;

    public static DateTime Now => World.Current.Platform.Clock.LocalNow;

    /// <summary>An empty or unreadable text is a day long ago.</summary>
    public static DateTime GetDate(StringVariable variable) => TryParse(variable.Value, out var date) ? date : Never;

    public static bool TryParse(string text, out DateTime date) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out date);

    public static string Format(DateTime date) => date.ToString("o", CultureInfo.InvariantCulture);

    /// <summary>Set again every time the energy ticks over, so the text is put together in place; it reads as <see cref="Format"/> writes.</summary>
    public static void SetDate(DateTime date, StringVariable variable)
    {
        Span<char> text = stackalloc char[LongestText];
        date.TryFormat(text, out var length, "o", CultureInfo.InvariantCulture);
        variable.SetValue(text[..length]);
    }

    public static void SetDateNow(StringVariable variable) => SetDate(Now, variable);

    public static bool IsDayChanged(DateTime date) => date.Date != Now.Date;

    public static bool IsDayChanged(StringVariable variable) => IsDayChanged(GetDate(variable));
}

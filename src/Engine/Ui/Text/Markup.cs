/*
 * Turns a string into a flat list of marks in one pass from left to right. Each turn of the loop
 * takes a recognised tag or a single character off the front, so an unknown tag loses only its
 * bracket and the rest is read on as text. Marks leave here without a position, which TextBlock
 * sets.
 */
namespace BrindleDash.Engine;

/// <summary>
/// Reads <c>&lt;sprite name="icon_coin"&gt;</c>, <c>&lt;color=#rrggbb&gt;</c> and <c>&lt;/color&gt;</c>.
/// Anything else between angle brackets is shown as it is written.
/// </summary>
internal static class Markup
{
    /// <summary>An inline icon's height as a share of the type size.</summary>
    public const float IconHeight = 1.25f;

    private const string IconStart = "<sprite name=\"";
    private const string IconEnd = "\">";
    private const string ColorStart = "<color=";
    private const string ColorEnd = "</color>";

    public static void Read(ReadOnlySpan<char> text, TextStyle style, bool isRich, List<TextMark> marks)
    {
        Color? color = null;
        while (!text.IsEmpty)
        {
            // Without a closing bracket IndexOf gives -1 and the slice is empty, so the bracket
            // falls through to the letter case.
            var tag = isRich && text[0] == '<' ? text[..(text.IndexOf('>') + 1)] : [];
            if (tag is ColorEnd)
            {
                // Colours do not nest: one closing tag drops whichever was set last.
                color = null;
            }
            else if (tag.StartsWith(ColorStart) && Color.TryParse(tag[ColorStart.Length..^1], out var named))
            {
                color = named;
            }
            else if (FindIcon(tag, style) is { } icon)
            {
                // The width keeps the picture's proportions: 40 by 20 at font size 32 advances 80.
                marks.Add(new TextMark('\0', style.Font.Size * IconHeight * icon.Bounds.Width / icon.Bounds.Height, null, icon, null));
            }
            else
            {
                tag = text[..1];
                var glyph = char.IsControl(tag[0]) ? null : style.Font[tag[0]];
                marks.Add(new TextMark(tag[0], glyph?.Advance ?? 0, glyph, null, color));
            }

            text = text[tag.Length..];
        }
    }

    private static Sprite? FindIcon(ReadOnlySpan<char> tag, TextStyle style) =>
        tag.StartsWith(IconStart) && tag[IconStart.Length..].EndsWith(IconEnd)
            ? style.Icons?.GetValueOrDefault(tag[IconStart.Length..^IconEnd.Length].ToString())
            : null;
}

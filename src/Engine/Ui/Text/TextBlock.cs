/*
 * Keeps a text as marks and lays them out in lines. Read must come first; Break can then run again
 * and again with other widths, as Label does while it shrinks, because it clears the line widths
 * and rewrites each mark's X and Line. LineCount, Width and WidthOf describe the last Break.
 */
using System.Runtime.InteropServices;

namespace BrindleDash.Engine;

/// <summary>A text broken into lines. It measures at the font's own size.</summary>
internal sealed class TextBlock
{
    private readonly List<TextMark> _marks = [];
    private readonly List<float> _lineWidths = [];

    public Span<TextMark> Marks => CollectionsMarshal.AsSpan(_marks);
    public int LineCount => _lineWidths.Count;
    public float Width { get; private set; }

    public float WidthOf(int line) => _lineWidths[line];

    public void Read(ReadOnlySpan<char> text, TextStyle style, bool isRich)
    {
        _marks.Clear();
        Markup.Read(text, style, isRich, _marks);
    }

    /// <summary>Breaks at line feeds and after spaces, and inside a word only when that alone is too long.</summary>
    public void Break(float widest)
    {
        _lineWidths.Clear();
        Width = 0;
        var start = 0;
        bool goesOn;
        do
        {
            var end = EndOfLine(start, widest);
            Place(Marks[start..end]);
            // Empty text still gets one line, and a closing line feed opens an empty one: "a\n"
            // makes two.
            goesOn = end < _marks.Count || (end > start && _marks[end - 1].Character == '\n');
            start = end;
        }
        while (goesOn);
    }

    private int EndOfLine(int start, float widest)
    {
        var (pen, wordStart) = (0f, start);
        for (var index = start; index < _marks.Count; index++)
        {
            var mark = _marks[index];
            pen += mark.Advance;
            if (mark.Character == '\n')
            {
                return index + 1;
            }

            if (mark.Character == ' ')
            {
                wordStart = index + 1;
            }
            else if (pen > widest && index > start)
            {
                // At least one mark stays on a line, so Break moves forward even when a single
                // letter is wider than the limit.
                return wordStart > start ? wordStart : index;
            }
        }

        return _marks.Count;
    }

    private void Place(Span<TextMark> line)
    {
        var (pen, width) = (0f, 0f);
        foreach (ref var mark in line)
        {
            (mark.X, mark.Line) = (pen, LineCount);
            pen += mark.Advance;
            // Spaces count only once something follows them, so trailing ones do not shift aligned
            // text.
            width = mark.Character is ' ' or '\n' ? width : pen;
        }

        _lineWidths.Add(width);
        Width = Math.Max(Width, width);
    }
}

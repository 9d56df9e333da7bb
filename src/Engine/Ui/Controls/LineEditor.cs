namespace BrindleDash.Engine;

/// <summary>One line of text with a caret and a selection.</summary>
internal sealed class LineEditor
{
    private int _selectionOrigin;

    public string Text { get; private set; } = "";
    public int Caret { get; private set; }
    public int SelectionStart => Math.Min(Caret, _selectionOrigin);
    public int SelectionEnd => Math.Max(Caret, _selectionOrigin);
    public bool HasSelection => Caret != _selectionOrigin;
    public string Selection => Text[SelectionStart..SelectionEnd];

    public void Reset(string text)
    {
        Text = text;
        MoveTo(text.Length, selects: false);
    }

    public void SelectAll() => (_selectionOrigin, Caret) = (0, Text.Length);

    public void MoveTo(int place, bool selects)
    {
        Caret = Math.Clamp(place, 0, Text.Length);
        _selectionOrigin = selects ? _selectionOrigin : Caret;
    }

    /// <summary>One character to the left (-1) or right (1), or to that end of the selection.</summary>
    public void Step(int direction, bool selects)
    {
        var place = HasSelection && !selects ? (direction < 0 ? SelectionStart : SelectionEnd) : Caret + direction;
        MoveTo(place > 0 && place < Text.Length && char.IsSurrogatePair(Text, place - 1) ? place + direction : place, selects);
    }

    /// <summary>Erases the selection, or else the character on that side of the caret.</summary>
    public void Erase(int direction)
    {
        if (!HasSelection)
        {
            Step(direction, selects: true);
        }

        Insert("", int.MaxValue);
    }

    /// <summary>Replaces the selection with as much as fits.</summary>
    public void Insert(string typed, int longest)
    {
        var (before, after) = (Text[..SelectionStart], Text[SelectionEnd..]);
        before += typed[..Math.Clamp(longest - before.Length - after.Length, 0, typed.Length)];
        Text = before + after;
        MoveTo(before.Length, selects: false);
    }
}

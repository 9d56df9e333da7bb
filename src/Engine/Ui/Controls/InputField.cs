/*
 * Turns key, text and pointer events into edits of a LineEditor, which alone holds the text, caret
 * and selection, and shows the result through the label and two nodes. A key, a typed character or
 * a set Text notes the old text, edits, then calls Announce, which redraws and raises Changed only
 * on a difference. The caret, selection and scroll are placed anew in each late frame, so edits
 * need not move them. Focus lives in World.Ui.Focus, not here.
 */
namespace BrindleDash.Engine;

/// <summary>One line that the player types. The label, the caret and the selection share a clipped parent and are tied to its left edge.</summary>
public sealed class InputField(Label label, Node caret, Node selection) : Control, IDragListener, IKeyListener
{
    private const char Mask = '•';
    private const double BlinkSeconds = 1.06;
    private const double DoubleClickSeconds = 0.35;

    private readonly LineEditor _editor = new();
    /// <summary>
    /// The blink is timed from here, so the caret shows for the first half of a cycle after each
    /// key.
    /// </summary>
    private double _touchedAt;
    /// <summary>
    /// Infinitely long ago, so the first press never counts as the second of a double click.
    /// </summary>
    private double _pressedAt = double.NegativeInfinity;
    private float _scroll;

    public event Action<string>? Changed;

    /// <summary>The player left the field or pressed Enter.</summary>
    public event Action<string>? EditEnded;

    /// <summary>The player pressed Enter. It follows <see cref="EditEnded"/>.</summary>
    public event Action<string>? Submitted;

    /// <summary>Shown while the field is empty.</summary>
    public Label? Placeholder { get; init; }

    /// <summary>Shown while the field hears the keyboard.</summary>
    public Node? FocusMark { get; init; }

    /// <summary>Limits what is typed or pasted, but not what code sets.</summary>
    public int CharacterLimit { get; set; } = 256;

    /// <summary>Which characters may be typed or pasted; any printable one unless set.</summary>
    public Func<char, bool>? Accepts { get; set; }

    /// <summary>Shows dots, and keeps the text off the clipboard.</summary>
    public bool IsMasked { get; set { field = value; ShowText(); } }

    public bool IsFocused => World.Ui.Focus == this;

    public string Text
    {
        get => _editor.Text;
        set
        {
            var before = Text;
            _editor.Reset(value);
            Announce(before);
        }
    }

    /// <summary>Takes the keyboard, with all of the text selected.</summary>
    public void Focus()
    {
        if (IsUsable)
        {
            World.Ui.Focus = this;
            _editor.SelectAll();
            _touchedAt = Time.UnscaledNow;
        }
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        // Read before Focus, which would make IsFocused true: shift extends a selection only in a
        // field that already had the keyboard.
        var extends = IsFocused && World.Input.IsHeld(Key.Shift);
        if (!extends)
        {
            Focus();
        }

        // A second press within the time skips this move, so the selection of all the text that
        // Focus made stands.
        if (extends || Time.UnscaledNow - _pressedAt > DoubleClickSeconds)
        {
            _editor.MoveTo(PlaceAt(eventData.Position), extends);
        }

        _pressedAt = Time.UnscaledNow;
    }

    public void OnDrag(PointerEventData eventData) => _editor.MoveTo(PlaceAt(eventData.Position), selects: true);

    public void OnKey(Key key)
    {
        var (before, shift, control) = (Text, World.Input.IsHeld(Key.Shift), World.Input.IsHeld(Key.Control));
        switch (key)
        {
            case Key.Left or Key.Right: _editor.Step(key == Key.Left ? -1 : 1, shift); break;
            case Key.Home or Key.End: _editor.MoveTo(key == Key.Home ? 0 : Text.Length, shift); break;
            case Key.Backspace or Key.Delete: _editor.Erase(key == Key.Backspace ? -1 : 1); break;
            case Key.A when control: _editor.SelectAll(); break;
            case Key.C or Key.X when control: Copy(cuts: key == Key.X); break;
            case Key.V when control: Type(World.Platform.Clipboard.Text); break;
            // Tab and Enter edit nothing and return before Announce.
            case Key.Tab: FocusNeighbour(shift ? -1 : 1); return;
            case Key.Enter: Submit(); return;
        }

        Announce(before);
    }

    public void OnText(char character)
    {
        var before = Text;
        Type(character.ToString());
        Announce(before);
    }

    public void OnFocusLost() => EditEnded?.Invoke(Text);

    protected override void OnEnabled()
    {
        (label.IsRich, label.ShrinksToFit, label.Alignment) = (false, false, Anchor.Left);
        ShowText();
        ShowCaret();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Blur();
    }

    protected override void OnLateFrame()
    {
        // A field can become unusable without being disabled, as when an input gate closes, so
        // this is checked in each late frame.
        if (IsFocused && !IsUsable)
        {
            Blur();
        }

        ShowCaret();
    }

    private void Blur()
    {
        // Disabling one field must not take the keyboard from another.
        if (IsFocused)
        {
            World.Ui.Focus = null;
        }
    }

    private void Submit()
    {
        // Leaving first keeps the order of the events, and lets a Submitted handler take the focus
        // again without losing it here.
        Blur();
        Submitted?.Invoke(Text);
    }

    private void FocusNeighbour(int direction)
    {
        var fields = World.Ui.Reachable<InputField>().ConvertAll(reachable => reachable.Target);
        if (fields.Count > 0)
        {
            // Adding the count keeps the index from going negative: of 3 fields, back from the
            // first is (0 - 1 + 3) % 3 = 2. A field not in the list counts as the first.
            fields[(Math.Max(fields.IndexOf(this), 0) + direction + fields.Count) % fields.Count].Focus();
        }
    }

    private void Copy(bool cuts)
    {
        if (_editor.HasSelection && !IsMasked)
        {
            World.Platform.Clipboard.Text = _editor.Selection;
            if (cuts)
            {
                _editor.Erase(1);
            }
        }
    }

    private void Type(string typed)
    {
        // Dropping control characters keeps a pasted text on one line. If nothing is left, the
        // selection stays as it was.
        if (string.Concat(typed.Where(character => !char.IsControl(character) && Accepts?.Invoke(character) != false)) is { Length: > 0 } accepted)
        {
            _editor.Insert(accepted, CharacterLimit);
        }
    }

    private void Announce(string before)
    {
        _touchedAt = label.World.Time.UnscaledNow;
        if (Text != before)
        {
            ShowText();
            Changed?.Invoke(Text);
        }
    }

    private void ShowText()
    {
        // One dot per character, so that a place in the text is also a place in the label's marks.
        label.Text = IsMasked ? new string(Mask, Text.Length) : Text;
        Placeholder?.Node.SetActive(Text.Length == 0);
    }

    private void ShowCaret()
    {
        var (room, caretX) = (label.Node.ParentArea.Width - caret.Area.Width, OffsetOf(_editor.Caret));
        // Scrolls only as far as the caret needs, and leaves no gap after the text. With room 100,
        // text 150 and the caret at 130, a scroll of 0 becomes 30; the caret at 20 then brings it
        // to 20.
        _scroll = IsFocused ? Math.Min(Math.Max(_scroll, caretX - room), Math.Min(caretX, Math.Max(0, OffsetOf(Text.Length) - room))) : 0;
        Slide(label.Node, 0);
        Slide(caret, caretX);
        Slide(selection, OffsetOf(_editor.SelectionStart));
        selection.UiRect.Width = OffsetOf(_editor.SelectionEnd) - OffsetOf(_editor.SelectionStart);
        selection.SetActive(IsFocused && _editor.HasSelection);
        caret.SetActive(IsFocused && !_editor.HasSelection && (Time.UnscaledNow - _touchedAt) % BlinkSeconds < BlinkSeconds / 2);
        FocusMark?.SetActive(IsFocused);
    }

    private void Slide(Node node, float offset) => node.LocalPosition = node.LocalPosition with { X = offset - _scroll };

    /// <summary>
    /// The right edge of the character before the place, so place 3 reads mark 2; place 0 has none
    /// before it.
    /// </summary>
    private float OffsetOf(int place) => place == 0 ? 0 : (label.Marks[place - 1].X + label.Marks[place - 1].Advance) * label.FullScale;

    private int PlaceAt(Vector2 screenPoint)
    {
        var offset = label.Node.ToLocal(screenPoint).X - label.Node.Area.Left;
        // The place after the last character counts too, hence the + 1. With characters 10 wide,
        // an offset of 14 gives place 1.
        return Enumerable.Range(0, Text.Length + 1).MinBy(place => Math.Abs(OffsetOf(place) - offset));
    }
}

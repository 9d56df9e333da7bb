namespace BrindleDash.Engine;

/// <summary>A choice among texts. Its list opens above the whole canvas; the arrows and typing pick from it too.</summary>
/// <param name="list">Holds a <see cref="ScrollView"/> whose content is a column that fits its rows.</param>
/// <param name="row">A <see cref="Toggle"/> with a label in it.</param>
public sealed class Dropdown(Label caption, Template list, Template<Toggle> row) : Button, IKeyListener
{
    private const float Gap = 8;
    private const double TypingPause = 1;

    private readonly List<Toggle> _rows = [];
    private Node? _sheet;
    private ScrollView? _view;
    private (string Text, double Time) _typed = ("", 0);

    public event Action<int>? Changed;

    public List<string> Options { get; } = [];
    public bool IsOpen => _sheet is not null;
    public string SelectedText => Value < Options.Count ? Options[Value] : "";

    /// <summary>The chosen option's place in <see cref="Options"/>.</summary>
    public int Value
    {
        get;
        set
        {
            var before = field;
            field = Math.Clamp(value, 0, Math.Max(Options.Count - 1, 0));
            if (field != before)
            {
                Changed?.Invoke(field);
            }
        }
    }

    public void Open()
    {
        if (IsOpen || Options.Count == 0)
        {
            return;
        }

        // The sheet covers the canvas, so that a press beside the list only closes it.
        _sheet = Ui.Group($"{Node.Name} options").Add(new Button()).OnClick(Close).Child(list.Build().Blocking(), out var panel);
        _sheet.SetParent(Node.FindInParents<Canvas>()?.Node ?? Node);
        _view = panel.FindInChildren<ScrollView>() ?? throw new InvalidOperationException($"{list} holds no scroll view.");
        _rows.AddRange(Options.Select(AddRow));
        Position(panel, _view);
        Highlight(Value);
        World.Ui.Focus = this;
    }

    public void Close()
    {
        _sheet?.SetActive(false);
        _sheet?.Destroy();
        (_sheet, _view) = (null, null);
        _rows.Clear();
        if (World.Ui.Focus == this)
        {
            World.Ui.Focus = null;
        }
    }

    public void OnKey(Key key)
    {
        switch (key)
        {
            case Key.Up or Key.Down: Highlight(Value + (key == Key.Up ? -1 : 1)); break;
            case Key.Home or Key.End: Highlight(key == Key.Home ? 0 : Options.Count); break;
            case Key.Enter or Key.Escape or Key.Tab: Close(); break;
        }
    }

    public void OnText(char character)
    {
        _typed = ((Time.UnscaledNow - _typed.Time < TypingPause ? _typed.Text : "") + character, Time.UnscaledNow);
        if (Options.FindIndex(option => option.StartsWith(_typed.Text, StringComparison.OrdinalIgnoreCase)) is >= 0 and var match)
        {
            Highlight(match);
        }
    }

    // A press in the list lies outside this node and takes the keyboard away; the list stays, and takes it back.
    public void OnFocusLost()
    {
    }

    protected override void OnCreated() => Clicked += Open;

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }

    protected override void OnLateFrame()
    {
        caption.Text = SelectedText;
        if (IsOpen)
        {
            World.Ui.Focus = this;
        }
    }

    private Toggle AddRow(string option, int place)
    {
        var toggle = row.Spawn(_view!.Content);
        toggle.Node.Named(option).As(out Label label).OnClick(() =>
        {
            Close();
            Value = place;
        });
        (label.Text, label.IsRich) = (option, false);
        return toggle;
    }

    /// <summary>Under the control, or over it where there is more room, and no longer than its rows.</summary>
    private void Position(Node panel, ScrollView view)
    {
        Layout.Refresh(panel);
        var sheet = _sheet!.Area;
        var own = Rect.Between(_sheet.ToLocal(Node.UiRect.WorldBounds.Min), _sheet.ToLocal(Node.UiRect.WorldBounds.Max));
        var (below, above) = (own.Bottom - sheet.Bottom - 2 * Gap, sheet.Top - own.Top - 2 * Gap);
        var height = panel.Area.Height - Math.Max(0, view.Content.ParentArea.Height - view.Content.Area.Height);
        var opensDown = below >= Math.Min(height, above);
        var size = new Vector2(Math.Max(own.Width, panel.Area.Width), Math.Min(height, opensDown ? below : above));
        var corner = new Vector2(Math.Min(own.Left, sheet.Right - size.X), opensDown ? own.Bottom - Gap - size.Y : own.Top + Gap) - sheet.Min;
        panel.Sized(size.X, size.Y).Anchored(Anchor.BottomLeft, corner.X, corner.Y);
    }

    private void Highlight(int place)
    {
        Value = place;
        for (var index = 0; index < _rows.Count; index++)
        {
            _rows[index].SetWithoutNotice(index == Value);
        }

        _view?.CenterOn(_rows[Value].Node);
    }
}

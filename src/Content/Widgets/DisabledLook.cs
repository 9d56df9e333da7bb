namespace BrindleDash.Content.Widgets;

/// <summary>Shows that the button on its node is not interactable: by a grey face if it has one, and otherwise by dulling its picture.</summary>
public sealed class DisabledLook(Sprite? greyFace = null) : Component
{
    private const float Dullness = 0.6f;

    private readonly Stack<Action> _undo = new();
    private Control _control = null!;
    private bool _looksDisabled;

    protected override void OnCreated() => _control = Node.Get<Control>();

    protected override void OnEnabled() => OnLateFrame();

    protected override void OnLateFrame()
    {
        if (_looksDisabled != _control.IsInteractable)
        {
            return;
        }

        _looksDisabled = !_control.IsInteractable;
        while (_undo.TryPop(out var undo))
        {
            undo();
        }

        if (_looksDisabled)
        {
            Node.FindAllInChildren<Graphic>(includeInactive: true).ForEach(Dull);
        }
    }

    // Alpha is left alone throughout: the button may be fading meanwhile.
    private void Dull(Graphic graphic)
    {
        var color = graphic.Color;
        if (graphic is Label label)
        {
            var outline = label.Style.Outline;
            Restyle(label, ButtonColor.Grey.Line.WithAlpha(outline.A));
            _undo.Push(() => Restyle(label, outline));
        }
        else if (graphic is Image { Sprite: var face } image && image == _control.Image && greyFace is not null)
        {
            image.Sprite = greyFace;
            _undo.Push(() => image.Sprite = face);
        }
        else
        {
            graphic.Color = color * new Color(Dullness, Dullness, Dullness);
            _undo.Push(() => graphic.Color = color.WithAlpha(graphic.Alpha));
        }
    }

    private static void Restyle(Label label, Color outline) => (label.Style, label.Color) = (label.Style with { Outline = outline }, label.Color);
}

/*
 * Builds form controls as node trees. Each method lays out the images and labels, catches those
 * that the control has to drive in out variables, and then adds the control with these references,
 * so the children must come before it. A drop-down also gets two templates, one for its list and
 * one for a row in it.
 */
namespace BrindleDash.Content.Widgets;

/// <summary>What forms and settings are made of. Each carries its control on its top node.</summary>
public static class Fields
{
    public const float Height = 108;

    /// <summary>
    /// Added to the room that a caller asks for: an input with an icon starts its text 32 + 66 = 98
    /// from the left.
    /// </summary>
    private const float Margin = 32;
    /// <summary>
    /// Sets the height of a row and, through OptionList, that of the whole list, so the two stay in
    /// step.
    /// </summary>
    private const float OptionHeight = 80;

    /// <summary>
    /// Takes everything but its colour from Inked, so the placeholder has the font and size of the
    /// typed text.
    /// </summary>
    private static readonly TextStyle Hint = TextStyles.Inked with { Color = Palette.FadedBrown };

    /// <param name="roomAtStart">Left free for something that lies in the field, such as a drop-down or an icon.</param>
    /// <param name="roomAtEnd">Left free for a button.</param>
    public static Node Input(string name, string placeholder, float width = 760, float roomAtStart = 0, float roomAtEnd = 0) =>
        Ui.Image(name, Art.Controls.Field).Sized(width, Height)
            .Child(Ui.Image("Focus", Art.Controls.FieldFocused).Stretched().Inactive(), out var focus)
            .Child(Ui.Group("Line").Stretched(Margin + roomAtStart, 14, Margin + roomAtEnd, 14).Clipped()
                .Child(Ui.Label("Placeholder", placeholder, Hint).Aligned(Anchor.Left), out Label hint)
                .Child(Mark("Selection", Palette.Sky), out var selection)
                .Child(Ui.Label("Text", "", TextStyles.Inked), out Label text)
                .Child(Mark("Caret", Palette.Ink), out var caret))
            .Add(new InputField(text, caret, selection) { Placeholder = hint, FocusMark = focus });

    /// <summary>An input field that starts with an icon.</summary>
    public static Node Input(string name, string placeholder, Sprite icon, float width = 760, float roomAtEnd = 0) =>
        Input(name, placeholder, width, roomAtStart: 66, roomAtEnd).Child(Ui.Icon("Icon", icon, 60).Pinned(Anchor.Left, 56));

    /// <summary>
    /// The options go in through the out variable, as they need the component to exist; with none
    /// passed, the list starts empty. WithPressSound hooks the node's Control, so it has to follow
    /// the Add.
    /// </summary>
    public static Node Dropdown(string name, float width = 240, params IEnumerable<string> options) =>
        Ui.Image(name, Art.Controls.Field).Sized(width, Height)
            .Child(Ui.Label("Text", "", TextStyles.Inked).Aligned(Anchor.Left).Stretched(Margin, 0, 76, 0).Verbatim(), out Label caption)
            .Child(Ui.Icon("Arrow", Art.Icons.ArrowDown, 46).Pinned(Anchor.Right, -48))
            .Add(new Dropdown(caption, OptionList(), OptionRow()), out var dropdown)
            .With(_ => dropdown.Options.AddRange(options))
            .WithPressSound();

    /// <summary>A box to tick, with its words beside it; both can be pressed.</summary>
    public static Node CheckBox(string name, string text, float width = 600, TextStyle? style = null) =>
        Ui.Group(name).Sized(width, 84)
            .Child(Ui.Image("Box", Art.Controls.CheckBox).Anchored(Anchor.Left).Child(Ui.Image("Mark", Art.Controls.CheckMark), out var mark))
            .Child(Ui.Paragraph("Text", text, style ?? TextStyles.Body).Aligned(Anchor.Left).Stretched(92, 0, 0, 0))
            .Add(new Toggle { OnMark = mark })
            .WithPressSound();

    /// <summary>
    /// A Toggle is a Button, so Clickable accepts it and the switch sinks and clicks like one;
    /// adding WithPressSound here would attach a second sound.
    /// </summary>
    public static Node Switch(string name) =>
        Ui.Group(name).Sized(160, 84)
            .Child(Ui.Image("Off", Art.Controls.SwitchOff), out var off)
            .Child(Ui.Image("On", Art.Controls.SwitchOn), out var on)
            .Clickable(new Toggle { OnMark = on, OffMark = off });

    /// <summary>
    /// At the default width the bar is 560 - 24 = 536 wide and the rail 560 - 2 * 40 = 480. The
    /// fill is looked up by the name "Fill", which Meters gives it, so renaming it there breaks
    /// this.
    /// </summary>
    public static Node Slider(string name, float width = 560) =>
        Ui.Group(name).Sized(width, 88)
            .Child(Meters.Bar("Bar", width - 24, Art.Bars.FillGold), out var bar)
            .Child(Ui.Group("Rail").Stretched(40, 0, 40, 0).Child(Ui.Image("Knob", Art.Controls.SliderKnob), out var knob))
            .Add(new Slider { FillImage = bar.GetChild("Fill").Get<Image>(), Handle = knob })
            .WithPressSound();

    /// <summary>
    /// Makes both the selection and the caret. Input adds the selection before the text, so that it
    /// lies behind the letters, and the caret after it.
    /// </summary>
    private static Node Mark(string name, Color color) => Ui.Image(name, Art.Basics.Square).Sized(4, 54).Anchored(Anchor.Left).Colored(color);

    /// <summary>
    /// The height is 6.5 * 80 + 40 = 560. The 40 pays for the inset of 20 above and below, which
    /// leaves 520, so a longer list shows its seventh row cut in half.
    /// </summary>
    private static Template OptionList() => new("Options", node => node
        .Sized(240, 6.5f * OptionHeight + 40)
        .Add(new Image(Art.Controls.FieldFocused))
        .Child(Lists.Scrolling("List", Ui.Column("Rows").StretchingChildren()).Stretched(20)));

    /// <summary>
    /// The width is 0 because the column in OptionList stretches its children. The gold mark comes
    /// before the label, so it lies behind the words of a chosen row.
    /// </summary>
    private static Template<Toggle> OptionRow() => new("Option", node => node
        .Sized(0, OptionHeight)
        .Child(Ui.Image("Mark", Art.Panels.Shade).Stretched(2).Colored(Palette.Gold), out var mark)
        .Child(Ui.Label("Text", "", TextStyles.Inked).Aligned(Anchor.Left).Stretched(18, 0, 12, 0))
        .Add(new Toggle { OnMark = mark })
        .WithPressSound());
}

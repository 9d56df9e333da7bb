/*
 * Routes text through the InputField instead of the label, so no variables are replaced in it.
 */
namespace BrindleDash.Game.Framework;

public class KitTextInput : KitTextField
{
    public InputField Field => Node.Get<InputField>();

    /// <summary>
    /// The placeholder is passed over, so fonts and alignment reach the typed words.
    /// </summary>
    public override Label Label => Node.FindAllInChildren<Label>(includeInactive: true).First(label => label != Field.Placeholder);

    public override string? text { get => Field.Text; set => Field.Text = value ?? ""; }

    /// <summary>What shows while nothing has been typed.</summary>
    public string? promptText { get => Field.Placeholder?.Text; set => Field.Placeholder?.Text = value ?? ""; }
}

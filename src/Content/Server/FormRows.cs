/*
 * Makes the input rows of the account forms and the well that stacks them. The public methods
 * choose names, hints and limits, and pass them to Row, which puts an input above its tip;
 * passwords go through Secret, which adds the eye. Row and Well both count on Pitch, so heights
 * have to be changed through the constants.
 */
using BrindleDash.Content.Widgets;
using BrindleDash.Game.Server;

namespace BrindleDash.Content.Server;

/// <summary>The fields of the account forms, each with the tip under it and the names that <see cref="LoginInputItem"/> looks for.</summary>
internal static class FormRows
{
    /// <summary>From one row to the next.</summary>
    public const float Pitch = Fields.Height + TipHeight + 12;

    private const float TipHeight = 46;
    private const float EyeRoom = 80;
    private const float CodeWidth = 236;
    private const int LongestPhone = 15;
    private const int LongestCode = 12;

    public static Node Tabs() => Lists.Tabs("ButtonGroup", PageParts.Width - 60, ("EmailBtn", "E-MAIL"), ("PhoneBtn", "PHONE"));

    /// <summary>A well that holds rows, from its top down.</summary>
    public static Node Well(string name, params Node[] rows) => Panels.Inset(name, PageParts.Width + 30, rows.Length * Pitch + 34)
        .WithChildren(rows.Select((row, place) => row.Anchored(Anchor.Top, 0, -34 - place * Pitch)));

    public static Node Email() => Row("email", Fields.Input("inputEmail", "E-mail address", Art.Icons.Mail), "errorEmail", "Invalid email address.");

    /// <summary>
    /// The dialling code is a child of the input and covers its left end, so the input keeps
    /// CodeWidth - 8 = 228 free at its start for the typed number.
    /// </summary>
    public static Node Phone() => Row(
        "phone",
        Digits(Fields.Input("inputPhone", "Phone number", roomAtStart: CodeWidth - 8), LongestPhone).Child(DiallingCode()),
        "errorPhone",
        "Please enter your phone number.");

    public static Node Code() =>
        Row("code", Digits(Fields.Input("inputCode", "Code from the e-mail", Art.Icons.Scroll), LongestCode), "errorCode", "That is not the right code.");

    /// <summary>
    /// The tip only words the rule. Nothing here counts characters, so the text has to be kept in
    /// step with the check that does.
    /// </summary>
    public static Node Password(string placeholder, string tip = "Use at least 6 characters.") =>
        Secret("password", "inputPassword", placeholder, "errorPassword", tip);

    public static Node PasswordAgain() =>
        Secret("passwordConfirm", "inputPasswordConfirm", "Repeat password", "errorPasswordConfirm", "The passwords do not match.");

    public static Node Tip(string name, string text) => Ui.Label(name, text, TextStyles.Error).Aligned(Anchor.Left).AlongBottom(TipHeight, sides: 22);

    /// <summary>
    /// A row is 8 shorter than Pitch, and that is the gap between rows. The room for the tip is
    /// part of the height whether or not it shows, so the rows below do not move when it appears.
    /// </summary>
    private static Node Row(string name, Node input, string tipName, string tip) => Ui.Group(name)
        .Sized(PageParts.Width - 30, Fields.Height + TipHeight + 4)
        .Child(input.AlongTop(Fields.Height))
        .Child(Tip(tipName, tip));

    /// <summary>
    /// Accepts takes ASCII digits alone, so spaces, dashes and a plus sign are refused as input.
    /// That is why DiallingCode draws its plus as a label.
    /// </summary>
    private static Node Digits(Node input, int most) => input.With<InputField>(field => (field.Accepts, field.CharacterLimit) = (char.IsAsciiDigit, most));

    /// <summary>
    /// Relies on the dropdown having a child named Text. Its left inset of 56 makes room for the
    /// plus sign centred at 42.
    /// </summary>
    private static Node DiallingCode() => Fields.Dropdown("dropdown", CodeWidth).Anchored(Anchor.Left)
        .With(list => list.GetChild("Text").Stretched(56, 0, 72, 0))
        .Child(Ui.Label("Plus", "+", TextStyles.Inked).Sized(30, 60).Pinned(Anchor.Left, 42));

    /// <summary>
    /// The field starts masked and the icon starts as a shut eye; the two must agree, because
    /// PasswordEye takes over from this state. The eye is centred at half of Fields.Height from the
    /// top, so it lines up with the input and not with the middle of the whole row, which includes
    /// the tip.
    /// </summary>
    private static Node Secret(string name, string inputName, string placeholder, string tipName, string tip) =>
        Row(name, Fields.Input(inputName, placeholder, Art.Icons.Key, roomAtEnd: EyeRoom).As(out InputField field), tipName, tip)
            .With(_ => field.IsMasked = true)
            .Child(Ui.Group("eye").Sized(Fields.Height, Fields.Height).Pinned(Anchor.TopRight, -66, -Fields.Height / 2).Clickable()
                .Child(Ui.Icon("Icon", Art.Icons.EyeShut, 68), out Image eye)
                .Add(new PasswordEye(field, eye)));
}

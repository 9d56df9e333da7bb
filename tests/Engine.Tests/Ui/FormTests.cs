/*
 * Checks text fields and dropdowns through simulated taps, keys and typed letters, as a player
 * would use them. The input helpers of the base class queue events and step the world, after which
 * a test reads the field's text, its child nodes or the shared list Heard. Field builds the input
 * fields and makes them report the end of an edit to that list, so the order of edits and clicks
 * can be compared.
 */
namespace BrindleDash.Engine.Tests;

public sealed class FormTests : UiFixture
{
    [Fact]
    public void Typing_edits_at_the_caret_and_replaces_the_selection()
    {
        var field = Field("Name", y: 0);
        field.Text = "astrid";
        // The field's left edge is at -100 and a letter is 10 wide, so 21 further in the nearest
        // gap is the one after "as".
        Tap(-100 + 21, 0);
        Type("X");
        Assert.Equal("asXtrid", field.Text);

        Press(Key.Backspace);
        Press(Key.Delete);
        Press(Key.Right);
        Press(Key.Shift, Key.End);
        // Replaces the selected "id". The emoji arrives as two characters, the carriage return is
        // dropped, and one Backspace below must remove both halves of the emoji.
        Type("😀\r!");
        Assert.Equal("asr😀!", field.Text);

        Press(Key.Left);
        Press(Key.Backspace);
        Assert.Equal("asr!", field.Text);
    }

    [Fact]
    public void Pasting_is_filtered_and_limited_and_a_masked_field_gives_nothing_away()
    {
        var field = Field("Code", y: 0);
        (field.CharacterLimit, field.Accepts, field.IsMasked) = (4, char.IsDigit, true);
        World.Platform.Clipboard.Text = "1 2\n345";
        Tap(field.Node);

        Press(Key.Control, Key.V);
        // Cutting from a masked field must change neither its text nor the clipboard. The paste
        // before it kept the digits 12345 and stopped at four.
        Press(Key.Control, Key.A, Key.X);

        Assert.Equal(("1234", "••••", "1 2\n345"), (field.Text, field.Node.FindInChildren<Label>()!.Text, World.Platform.Clipboard.Text));
    }

    [Fact]
    public void A_long_text_slides_to_keep_the_caret_in_the_field()
    {
        var field = Field("Mail", y: 0);
        Tap(field.Node);
        // The text is 500 wide in a field of 200, so the caret can stay inside only if the text
        // slides left.
        Type(new string('a', 50));
        Assert.InRange(field.Node.GetChild("Caret").X, 90, 100);

        Press(Key.Home);
        Assert.Equal(-100, field.Node.GetChild("Caret").X);
    }

    [Fact]
    public void Editing_ends_once_however_the_field_is_left()
    {
        var (mail, hidden, password) = (Field("Mail", y: 200), Field("Hidden", y: 100), Field("Password", y: 0));
        hidden.Node.SetActive(false);
        password.Submitted += _ => Heard.Add("submitted");
        Page.Child(Button("Send").At(0, -200), out var send);

        Tap(mail.Node);
        Type("a");
        // Moves on to Password, because Hidden lies between the two but is inactive.
        Press(Key.Tab);
        Type("b");
        Press(Key.Enter);
        // Enter has ended the edit, so these letters reach no field.
        Type("lost");
        Tap(mail.Node);
        Tap(send);
        Tap(password.Node);
        // Deactivating the page ends the open edit too. Password reports "b" again although
        // nothing was typed since.
        Page.SetActive(false);

        Assert.Equal(["Mail:a", "Password:b", "submitted", "Mail:a", "Send", "Password:b"], Heard);
    }

    [Fact]
    public void A_long_dropdown_opens_at_its_choice_on_the_screen_and_closes_without_clicking_through()
    {
        var list = new Template("List", node => node.Sized(400, 400).Child(Scroller(Ui.Column("Rows"), out _).Stretched()));
        var row = new Template<Toggle>("Row", node => node.Sized(400, 50).Add(new Toggle()).Child(Ui.Label("Text", "", Style)));
        Page.Child(Button("Behind", 1080, 1920)).Child(Ui.Group("Code").Sized(200, 80).Anchored(Anchor.BottomRight).Clipped()
            .Child(Ui.Label("Text", "", Style), out Label caption)
            .Add(new Dropdown(caption, list, row), out var dropdown));
        dropdown.Options.AddRange(Enumerable.Range(1, 212).Select(code => $"{code}"));

        // The 212 rows of 50 are far taller than the list of 400, which shows eight at a time.
        Tap(dropdown.Node);
        Type("15");
        Press(Key.End);
        Tap(Page.GetDescendant("209"));
        Assert.Equal(("209", false), (caption.Text, dropdown.IsOpen));

        Tap(dropdown.Node);
        // A tap point exists only if the reopened list has scrolled to its choice and escapes the
        // clipped corner it hangs from.
        Assert.NotNull(World.Ui.FindTapPoint(Page.GetDescendant("209")));
        // Lands outside the list but on the page-wide button, whose click must not be heard.
        Tap(0, 900);
        Assert.False(dropdown.IsOpen);
        Assert.Empty(Heard);
    }

    private InputField Field(string name, float y)
    {
        Page.Child(Ui.Group(name).Sized(200, 60).At(0, y)
            .Child(Ui.Label("Text", "", Style), out Label label)
            .Child(Ui.Group("Caret").Sized(2, 20).Anchored(Anchor.Left), out var caret)
            .Child(Ui.Group("Selection").Sized(0, 20).Anchored(Anchor.Left), out var selection)
            .Add(new InputField(label, caret, selection), out var field));
        field.EditEnded += text => Heard.Add($"{name}:{text}");
        return field;
    }
}

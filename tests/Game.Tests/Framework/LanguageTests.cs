/*
 * Checks how the language manager translates an observed page, which text it falls back to, and
 * whether the shipped table is complete. StartWith registers a small table as the
 * "language_config" resource and stores a language choice before the game begins. The tests then
 * switch languages and read the fields, pictures and fonts back.
 */
using BrindleDash.Content;
using BrindleDash.Content.Widgets;
using BrindleDash.Game.Framework;
using static BrindleDash.Game.Tests.Framework.KitStage;

namespace BrindleDash.Game.Tests.Framework;

public sealed class LanguageTests
{
    /// <summary>
    /// Each row covers one case: a key narrowed to a single field by its path, a text with no
    /// Arabic, a font given for Arabic alone, a picture named by package address or by resource
    /// path, and a row with no key.
    /// </summary>
    private const string Table = """
        [{ "textKey": "languageName", "en": "English", "ar": "Arabic" },
         { "textKey": "textFont", "ar": "Flowing" },
         { "textKey": "hi#Box.inner.named", "en": "Hello", "ar": "Marhaban" },
         { "textKey": "rare", "en": "Rare" },
         { "textKey": "flag", "en": "ui://Common/Coin", "ar": "Sprites/Square" },
         { "en": "keyless" }]
        """;

    private static LanguageMgr Languages => LanguageMgr.Instance;

    [Fact]
    public void An_observed_page_follows_the_language_in_words_pictures_and_font()
    {
        // The stored language is not in the table, so the game falls back to "en" and saves that
        // choice, as asserted below.
        using var game = StartWith(Table, stored: "gone");
        var flowing = new Font(100, 70, 120, []);
        game.World.Resources.Register("Fonts/Flowing", () => flowing);
        var (page, changes) = (Box(0, 0), 0);
        var inner = page.AddChild(Kit.Create<KitComponent>("inner"));
        KitTextField[] fields = [Text("hi", parent: page), Text("?", "named", inner), Text("rare", parent: inner), Text("plain", parent: page)];
        var (input, flag) = ((KitTextInput)page.AddChild(Kit.Of(Fields.Input("input", "hi"))), page.AddChild(Kit.Create<KitLoader>("flag")));
        flag.url = "flag";

        Languages.AddObserver(page);
        Assert.Equal(["Hello", "Hello", "Rare", "plain"], fields.Select(field => field.text));
        Assert.Equal(("en", Art.Icons.Coin), (PlayerPrefsMgr.GetString(LanguageMgr.SaveKey), flag.texture));

        Languages.listener.OnLanguageChange(this, () => changes++);
        // Only this field is released, so it keeps "Hello" while the rest of its page turns
        // Arabic. "Rare" also stays, but because its row has no Arabic.
        Languages.RemoveObserver(fields[1]);
        Languages.SwitchLanguage_Test();
        Assert.Equal(["Marhaban", "Hello", "Rare", "plain"], fields.Select(field => field.text));
        Assert.Equal(("Marhaban", Art.Basics.Square, flowing, 1), (input.promptText, flag.texture, fields[3].Label.Style.Font, changes));

        fields[3].align = Vector2.Zero;
        // Set directly, a text missing in the current language shows its key. The field is aligned
        // to the right again, as the language is Arabic.
        Languages.SetText(fields[3], "rare");
        Assert.Equal(("rare", 1), (fields[3].text, fields[3].align.X));
        Assert.Throws<LoggedException>(() => Languages.curLanguageKey = "xx");
        Languages.SwitchLanguage_Test();
        Assert.Equal(("English", Fonts.Heavy), (Languages.curLanguageName, fields[3].Label.Style.Font));
    }

    /// <summary>
    /// The rows are a table without language names, which still translates, a table without
    /// English, which gives the key back, and no readable table at all.
    /// </summary>
    [Theory]
    [InlineData("""[{ "textKey": "hi", "en": "Hello" }]""", "Hello", "no \"languageName\" row")]
    [InlineData("""[{ "textKey": "languageName", "de": "Deutsch" }]""", "hi", "，key=hi，_languageKey=en")]
    [InlineData(null, "hi", "Not Found Json File:language_config")]
    public void A_deficient_table_leaves_English_and_a_line_in_the_log(string? table, string text, string logged)
    {
        using var game = StartWith(table);
        Assert.Equal((text, "en"), (Languages.GetLanguageText("hi"), Languages.curLanguageKey));
        Assert.Single(game.Log.Entries, entry => entry.Message.Contains(logged));
    }

    [Fact]
    public void The_shipped_table_has_no_gaps_and_the_testers_button_goes_through_it()
    {
        using var game = Start();
        Util.IsTestMode = true;
        Languages.InitTestModeBtn();
        // The second call must not add another button, which the child count of 1 below confirms.
        Languages.InitTestModeBtn();
        game.Tap("LanguageTestButton");

        // The name of each result code has to be a key in the table.
        Assert.All(Enum.GetNames<ResultCode>(), code => Assert.True(Languages.GetTextByKey(code, out _)));
        Assert.Equal(("语言=de", 1), (game.TextOf("LanguageTestButton/title"), STopUILayer.instance.numChildren));
        Assert.All(game.TextOf("LanguageTestButton/title"), letter => Assert.True(Fonts.Heavy.Has(letter)));
    }

    private static TestGame StartWith(string? table, string stored = "") => Start(
        world =>
        {
            Util.IsLog = false;
            // A null table registers an object that is not text, so the path exists but no JSON
            // can be read from it.
            world.Resources.Register("language_config", () => table ?? new object());
        },
        new GameSetup { Preferences = { [LanguageMgr.SaveKey] = stored } });
}

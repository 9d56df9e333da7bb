/*
 * Checks how a settings file changes the configuration that ships with the game, and what is
 * logged when the file is wrong. Each test hands its text to Load, which stores it, creates a
 * World over the in-memory log and files, and lays the file over fresh shipped settings. The tests
 * then compare the resulting GameConfig and the log.
 */
using System.Reflection;
using System.Text;
using System.Text.Json;
using BrindleDash.Content.Server;
using BrindleDash.Game.Server;

namespace BrindleDash.Game.Tests.Server;

public sealed class SettingsTests
{
    private readonly MemoryLog _log = new();
    private readonly MemoryFileStore _files = new();

    [Theory]
    [InlineData("""{ "h5TssUrl": "real.example" }""", "https://real.example", 21025)]
    [InlineData("\uFEFF{ /* mine */ \"h5TssUrl\": \"http://127.0.0.1:8080/\", \"timeUrlList\": [\"a\",], }", "http://127.0.0.1:8080", 21025)]
    [InlineData("""{ "IDTestMode": true, "testh5TssUrl": "test.example" }""", "https://test.example", 498)]
    public void The_file_overrides_only_what_it_names(string file, string server, int product)
    {
        var config = Load(file);
        // An address without a scheme gains one and a closing slash is dropped. Test mode takes
        // the test address and also changes the product id, though the file does not name it.
        Assert.Equal((server, product, "Brindle Dash"), (config.H5TssUrl, config.ProductId, config.GameName));
        Assert.Empty(_log.Entries);
    }

    [Theory]
    [InlineData("{ \"GameName\": \"Mine\",\n  \"SIGN_KEY\": secret }", "line 2, column 15")]
    [InlineData("{ \"GameName\": \"Mine\",\n  \"productId\": \"secret\" }", "line 2, column 3: \"productId\" must be a whole number")]
    [InlineData("{ \"GameName\": \"Mine\", \"termUrl\": null }", "line 1, column 23")]
    [InlineData("{ \"GameName\": \"Mine\" } x", "line 1, column 24")]
    [InlineData("{ \"GameName\": \"Mine\"", "line 1")]
    [InlineData("[]", "line 1, column 1")]
    [InlineData("", "line 1, column 1")]
    public void A_malformed_file_is_reported_by_its_place_and_changes_nothing(string file, string place)
    {
        // Five of the seven cases set GameName before the error, so the shipped name shows that a
        // bad file is dropped whole.
        Assert.Equal("Brindle Dash", Load(file).GameName);
        var entry = Assert.Single(_log.Entries);
        Assert.StartsWith($"settings.json, {place}", entry.Message);
        Assert.DoesNotContain("secret", entry.Message);
        Assert.Equal((LogLevel.Error, file), (entry.Level, Encoding.UTF8.GetString(_files.Files[SettingsFile.Name])));
    }

    [Fact]
    public void A_misspelt_setting_is_pointed_out_and_the_rest_applies()
    {
        Assert.True(Load("""{ "iapModell": { "a": 1 }, "IapTest": true }""").IapTest);
        Assert.Contains("no setting \"iapModell\"", Assert.Single(_log.Entries).Message);
    }

    [Fact]
    public void Every_setting_can_be_given_in_the_file()
    {
        var (shipped, fields) = (ShippedSettings.Create(), typeof(GameConfig).GetFields(BindingFlags.Public | BindingFlags.Instance));
        var config = Load(JsonSerializer.Serialize(fields.ToDictionary(field => field.Name, field => field.GetValue(shipped))));
        // The values written are the shipped ones, so a setting that was ignored would show only
        // as an entry in the log.
        Assert.Empty(_log.Entries);
        Assert.All(fields, field => Assert.Equal(field.GetValue(shipped), field.GetValue(config)));
    }

    private GameConfig Load(string file)
    {
        _files.Write(SettingsFile.Name, Encoding.UTF8.GetBytes(file));
        // Override is handed neither the log nor the files, so the World that carries them must be
        // created first.
        _ = new World(new Platform { Log = _log, Files = _files });
        return SettingsFile.Override(ShippedSettings.Create());
    }
}

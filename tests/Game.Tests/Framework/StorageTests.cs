/*
 * Checks that options kept through SDataManager and values kept through PlayerPrefsMgr come
 * through a crash, a quit, unreadable text, a sign-in and the deletion of an account. A test
 * starts a ServicesAlone game, changes values through the static managers, then moves time or
 * restarts and reads back. Purse is the saved payload, and Key is its name in the store.
 */
using System.Text.Json.Serialization;
using BrindleDash.Game.Framework;
using BrindleDash.Playtest;

namespace BrindleDash.Game.Tests.Framework;

public sealed partial class StorageTests
{
    private const string Key = "purse";

    [Fact]
    public void A_changed_option_is_saved_after_its_interval_or_at_the_quit()
    {
        using var game = ServicesAlone.Start();
        Change(coins: 5);
        game.Run(9.5);
        Assert.DoesNotContain(Key, game.Store.Values);
        // The save falls between 9.5 and 10.5 seconds after the change: the store lacked the key
        // before this step, and 5 outlives the crash.
        game.Run(1).Crash();
        Assert.Equal(5, SDataManager.AddOption(Key, PurseJson.Default.Purse).data.coins);

        Change(coins: 6);
        // No time runs after the change, so 6 can reach the store through the quit alone.
        game.Restart();
        Assert.Equal(6, SDataManager.AddOption(Key, PurseJson.Default.Purse).data.coins);
    }

    [Theory]
    [InlineData("not Base64!")]
    [InlineData("ew==")] // {
    public void An_unreadable_option_reads_as_new(string stored)
    {
        using var game = ServicesAlone.Start(new GameSetup { Preferences = { [Key] = stored } });
        // 1 is what Purse starts with, so a fresh object took the place of the stored text.
        Assert.Equal(1, SDataManager.AddOption(Key, PurseJson.Default.Purse).data.coins);
        Assert.Contains(game.Log.Entries, entry => entry.Level == LogLevel.Warning && entry.Message.Contains(Key));
    }

    [Fact]
    public void Registering_keeps_the_guests_values_and_deleting_the_account_wipes_all_and_quits()
    {
        using var game = ServicesAlone.Start(new GameSetup { Preferences = { ["level"] = 3 } });
        PlayerPrefsMgr.SetString("gems", "few");
        PlayerPrefsMgr.SetInt("gems", 7);
        PlayerPrefsMgr.SignInSuccessUpdateKey();
        Assert.Equal(7, PlayerPrefsMgr.GetInt("gems"));

        PlayerPrefsMgr.DeleteAccount("77");
        game.Step();
        Assert.Empty(game.Store.Values);
        Assert.True(game.World.Application.IsQuitRequested);
    }

    private static void Change(int coins)
    {
        var option = SDataManager.AddOption(Key, PurseJson.Default.Purse);
        option.data.coins = coins;
        option.SetDirty();
    }

    private sealed class Purse
    {
        public int coins = 1;
    }

    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(Purse))]
    private sealed partial class PurseJson : JsonSerializerContext;
}

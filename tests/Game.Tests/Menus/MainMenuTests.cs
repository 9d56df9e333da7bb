/*
 * Drives the main menu as a player would and checks what it then shows: the parts that open at
 * each level, the upgrade button, the level banners, the tab row and the sound switch. A test
 * opens a game on a Profile, or on a bare scene for the tabs, chains presses, runs and restarts on
 * it, and reads nodes back by their path. The game is disposed when its test ends. The last test
 * hands the menu to the monkey instead, once for each of four seeds.
 */
using BrindleDash.Content;
using BrindleDash.Content.Battle;
using BrindleDash.Content.Widgets;

namespace BrindleDash.Game.Tests.Menus;

public sealed class MainMenuTests
{
    [Theory]
    [InlineData(1, "")]
    [InlineData(4, "Upgrade Missions/Locked Endless/Locked")]
    [InlineData(5, "Upgrade Tutorial/Hand Missions/New Endless/Locked")]
    [InlineData(15, "Upgrade Tutorial/Hand Endless/Locked Calendar")]
    [InlineData(40, "Upgrade Tutorial/Hand Endless/New Calendar")]
    public void The_menu_opens_up_level_by_level(int level, string shown)
    {
        // The filter keeps the order of this array, so the expected strings must name their parts
        // in the same order. A part that no row expects, such as ShopButton, is thereby checked to
        // be hidden at all five levels.
        string[] parts = ["Upgrade", "Tutorial/Hand", "Missions/Locked", "Missions/New", "Endless/Locked", "Endless/New", "Calendar", "ShopButton"];
        using var game = TestGame.AtMenu(new Profile { Level = level, Coins = 1000 });

        Assert.Equal(shown, string.Join(' ', parts.Where(game.Shows)));
    }

    [Fact]
    public void Holding_the_upgrade_button_buys_until_the_coins_or_the_levels_run_out()
    {
        using var poor = TestGame.AtMenu(new Profile { Level = 5, Coins = 800 });
        poor.Press(poor.Get("Upgrade").Position).Run(2).Release();
        Assert.Equal(("LVL 4", false), (poor.TextOf("HeroPanel/Level"), poor.Shows("Tutorial/Hand")));
        Assert.True(poor.Choose("GetCoins").Shows("ShopPopup"));

        // Coins cannot run out here, so only the level limit can end the two-second hold that
        // starts two levels below it.
        using var rich = TestGame.AtMenu(new Profile { Level = 5, Coins = int.MaxValue, HeroLevel = Upgrades.MaxHeroLevel - 2 });
        rich.Press(rich.Get("Upgrade").Position).Run(2).Release();
        Assert.Equal($"LVL {Upgrades.MaxHeroLevel}", rich.TextOf("HeroPanel/Level"));
    }

    [Fact]
    public void An_upgrade_does_not_sparkle_again_after_the_next_run()
    {
        using var game = TestGame.AtMenu(new Profile { Level = 6, Coins = 1000 }).Choose("Upgrade");
        // Both effects must be seen playing first, or their absence after the run would prove
        // nothing.
        Assert.True(Sparkles("HeroPanel/Sparks") && Sparkles("Uplift"));

        game.Play().LoseAtOnce(coins: 0).RunUntil(() => game.IsAtMenu).Step(3);

        Assert.False(Sparkles("HeroPanel/Sparks") || Sparkles("Uplift"));

        bool Sparkles(string effect) => game.FindAll(effect).Any(node => node.FindInChildren<ParticleEmitter>() is { IsPlaying: true });
    }

    [Fact]
    public void The_banners_picture_the_land_of_each_level_and_move_on_with_a_win()
    {
        // A banner's number is the player's level plus its place less one: after the win, at level
        // 4, Banner3 reads 6. At level 3 it therefore stands for level 5, which shows a boss in
        // place of the land.
        using var game = TestGame.AtMenu(new Profile { Level = 3 });
        Assert.Contains(SightOn("Banner2"), Art.Lands.Meadow);
        Assert.Equal((true, false), (game.Shows("Banner3/Boss"), game.Shows("Banner3/Sight")));

        game.Play().WinAtOnce().Collect();

        Assert.Equal(("6", false), (game.TextOf("Banner3/Number"), game.Shows("Banner3/Boss")));
        Assert.Contains(SightOn("Banner3"), Art.Lands.Village);

        Sprite? SightOn(string banner) => game.Get($"{banner}/Sight").Get<Image>().Sprite;
    }

    [Fact]
    public void Only_the_tab_tapped_last_is_lit()
    {
        using var game = TestGame.WithScene(root =>
            root.Child(Ui.Canvas("Page", 0).Child(Lists.Tabs("Tabs", 900, ("One", "1"), ("Two", "2"), ("Three", "3"))))).Step(2);

        // Two taps are needed to show that the light leaves the earlier tab as well as reaching
        // the later one.
        game.Tap("Three").Tap("Two");

        Assert.Equal([Art.Buttons.Tab, Art.Buttons.TabSelected, Art.Buttons.Tab], game.Get("Tabs").Children.Select(tab => tab.Get<Image>().Sprite));
    }

    [Fact]
    public void The_sound_switch_holds_over_a_restart()
    {
        // Tapping SoundOn is what silences the game, and tapping SoundOff brings the master volume
        // back to 0, which is the audible level here and not silence.
        using var game = TestGame.AtMenu().Choose("Options").Choose("SoundOn").Restart().WaitForMenu();

        Assert.Equal(AudioMixer.Silence, game.World.Audio.GetVolume(AudioMixer.Master));
        Assert.Equal(0, game.Choose("Options").Choose("SoundOff").World.Audio.GetVolume(AudioMixer.Master));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_monkey_finds_no_fault(int seed) => Monkey.Play(new MainHabitat(), seed);
}

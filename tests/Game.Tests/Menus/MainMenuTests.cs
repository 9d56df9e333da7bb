using BrindleDash.Content.Battle;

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

        using var rich = TestGame.AtMenu(new Profile { Level = 5, Coins = int.MaxValue, HeroLevel = Upgrades.MaxHeroLevel - 2 });
        rich.Press(rich.Get("Upgrade").Position).Run(2).Release();
        Assert.Equal($"LVL {Upgrades.MaxHeroLevel}", rich.TextOf("HeroPanel/Level"));
    }

    [Fact]
    public void The_sound_switch_holds_over_a_restart()
    {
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

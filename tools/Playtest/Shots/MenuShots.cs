/*
 * Photographs the menus, the battle screens and the popups by playing the game through its own
 * buttons. Each public method is one scene: it starts games from a chosen profile, brings them to
 * the wanted moment, and snaps on the way. The snaps within a game depend on their order, since
 * each continues from the screen that the last one left. Waits go by node names and by seconds of
 * game time, so a renamed button or a longer animation can change or break a picture.
 */
using BrindleDash.Game.Menus;

namespace BrindleDash.Playtest;

internal sealed class MenuShots : ShotSet
{
    /// <summary>
    /// The scenes copy this profile with only the values that matter to them changed, so a new
    /// value here shows up in nearly every picture.
    /// </summary>
    private static readonly Profile Seasoned = new() { Level = 6, HeroLevel = 2, Coins = 12_450, Gems = 85, Energy = 24, Hero = 0 };

    public void Main()
    {
        using var newcomer = TestGame.AtMenu();
        Snap(newcomer, "new-player");
        Snap(newcomer.ChooseHero(1).Settle(), "locked-hero");

        using var game = TestGame.AtMenu(Seasoned with { Level = 5 }).JumpClock(TimeSpan.FromHours(9));
        Snap(game, "tutorial");
        game.Upgrade(atMost: 2);
        Snap(game.Run(0.3), "upgrade");
        using var veteran = Late();
        Snap(veteran, "late");

        // The number of level definitions serves as the level of this profile, so the picture
        // follows the configuration when levels are added.
        var lastLevel = veteran.Catalog.Config.levelConfig.levelDefinitions.Count;
        using var champion = TestGame.AtMenu(Seasoned with { Level = lastLevel });
        Snap(champion, "last-level");
    }

    /// <summary>One land for each kind of light.</summary>
    public void Lands()
    {
        foreach (var level in new[] { 7, 17, 22, 57, 72, 87 })
        {
            using var game = TestGame.AtMenu(Seasoned with { Level = level, HeroLevel = level, Hero = 1 });
            // Two digits keep the files in level order: level 7 is written as menu-land-07.png.
            Snap(game, $"land-{level:00}");
        }
    }

    public void Run()
    {
        // One battle runs through the whole scene. The bot plays only inside the using block and
        // is disposed before the battle is lost.
        using var game = TestGame.AtMenu(Seasoned with { HeroLevel = 6 }).Play();
        Snap(game.Run(0.4), "start");
        Snap(game.Run(2.2), "slow-motion");
        using (new Bot(game, Skill.Machine))
        {
            game.Run(9);
            var powerUps = game.Catalog.PowerUps;
            // Both power-ups are switched on shortly before the picture, so that they are still
            // recent when it is taken.
            Array.ForEach([powerUps.Shield, powerUps.AbilityBoost], game.Battle.powerUpManager.ActivatePowerup);
            Snap(game.Run(1.5), "hud");
            Snap(game.Back().Settle(), "exit");
        }

        // The exit popup is still open from the last picture, and has to be answered with "Stay"
        // before the battle can go on to be lost.
        Snap(game.Step().Choose("Stay").LoseAtOnce().WaitFor("Countdown").Run(1.3), "lose");
    }

    public void BossAndEndless()
    {
        using var game = Late();
        Snap(game.Play(endless: true).Press(new Vector2(0, -500)).Run(3), "endless");

        // The level is looked up rather than written down, so it follows the configuration, which
        // must hold at least one boss level.
        var bossLevel = game.Catalog.Config.levelConfig.levelDefinitions.First(level => level.isBossLevel).startingLevel;
        using var fight = TestGame.AtMenu(Seasoned with { Level = bossLevel });
        Snap(fight, "before-boss");
        using var bot = new Bot(fight.Play(), Skill.Machine);
        Snap(fight.Run(0.8), "boss-warning");
        Snap(fight.Run(8), "boss");
    }

    public void Rewards()
    {
        // The reward screens come one after the other, and each choice or tap below opens the way
        // to the next. Leaving one out would make a later wait look for a node that has not
        // appeared.
        using var game = TestGame.AtMenu(Seasoned with { Level = 4, WheelProgress = 0.25f }).Play().Run(1).WinAtOnce(1284);
        Snap(game.Run(1.8), "victory");
        Snap(game.WaitFor("NewHeroPopup").Run(0.8), "new-hero");
        Snap(game.Choose("Accept").WaitFor("Reward/Collect").Settle(), "reward");
        Snap(game.Tap("Reward/Collect").Run(0.7), "collecting");
        Snap(game.WaitForMenu(), "hero-waits");
    }

    public void Wheel()
    {
        // The progress starts at its full share of 1, so that this single win leads to the wheel's
        // offer.
        using var game = TestGame.AtMenu(Seasoned with { WheelProgress = 1 }).Play().Run(1).WinAtOnce(860);
        Snap(game.WaitFor("Reward/Collect").Settle(), "wheel-offer");
        Snap(game.Choose("IdleWheel"), "wheel");
        Snap(game.Choose("Spin").WaitFor("WheelPopup/Collect").Settle(), "wheel-won");
    }

    public void Shop()
    {
        using var game = TestGame.AtMenu(Seasoned);
        Snap(game.Choose("CoinsPlus"), "shop");
        Snap(game.Choose("ExchangeCoin").Tap("More").Tap("More").Settle(), "exchange-coins");

        // A second game is needed, as the profile above has energy enough to play. With 2 energy
        // and no gems, "Play" leads to the notice instead.
        using var spent = TestGame.AtMenu(Seasoned with { Energy = 2, Gems = 0 });
        Snap(spent.Choose("Play"), "no-energy");
        Snap(spent.Run(3).Choose("ExchangeEnergy"), "exchange-energy");
    }

    public void Popups()
    {
        using var game = Late(new GameSetup { Preferences = { ["currentCalendarDay"] = 2 } }).JumpClock(TimeSpan.FromHours(9));
        var missions = game.Catalog.Data.dailyMissionData.activeMissions;
        // Zip pairs the first three missions with their shares and leaves further ones alone. The
        // cast rounds down: 0.4 of 8 required gives 3.
        foreach (var (mission, share) in missions.Zip([0.4f, 1, 1]))
        {
            mission.counterVariable.SetValue((int)(mission.counterRequired * share));
        }

        // Claiming the third mission, after its counter is full, shows three states at once: under
        // way, complete and claimed. There must be at least three active missions.
        missions[2].ClaimReward();
        foreach (var button in new[] { "Options", "Calendar", "Earnings", "Missions" })
        {
            Snap(game.Choose(button), button.ToLowerInvariant());
            game.Back().Settle();
        }

        // The tries are used up before "Endless" is chosen, since the choice would otherwise not
        // lead to this notice.
        game.Catalog.Data.infiniteModeTriesLeft.SetValue(0);
        Snap(game.Choose("Endless"), "no-tries");
        game.Run(3).Get<GameIManager>().ShowPopup(UILibrary.instance.popup_rateus);
        Snap(game.Choose("Star4"), "rating");
    }

    private static TestGame Late(GameSetup? setup = null) => TestGame.AtMenu(Seasoned with { Level = 50, HeroLevel = 48, Coins = 31_900, Hero = 2 }, setup);
}

using BrindleDash.Content.Battle;

namespace BrindleDash.Playtest;

/// <summary>A veteran's long sitting, with the local server: every page of the menus, and any level of the campaign.</summary>
internal static class Veteran
{
    private const int LevelWithEveryHero = 70;

    private static readonly string[] Popups = ["Calendar", "Earnings", "Missions", "CoinsPlus"];

    extension(TestGame)
    {
        public static TestGame AsVeteran(Func<Platform, Platform>? ports = null) => TestGame.AtMenu(
            new Profile { Level = 104, HeroLevel = Upgrades.MaxHeroLevel, Energy = 10_000, WheelProgress = 1 }, new GameSetup { HasServer = true, Ports = ports });
    }

    extension(TestGame game)
    {
        /// <summary>From the menu and back to it, signed in.</summary>
        public TestGame BrowseMenus()
        {
            foreach (var popup in Popups.Where(game.CanTap))
            {
                game.Choose(popup).BackToMenu();
            }

            foreach (var hero in Enumerable.Range(0, Heroes.Names.Count))
            {
                game.ChooseHero(hero).Settle();
            }

            return game.OpenAccount().BackToMenu().OpenGemShop().BackToMenu();
        }

        /// <summary>Skips to a level, and waits at the menu for its land to scroll in.</summary>
        public TestGame SailTo(int level)
        {
            game.Catalog.Progress.Level.SetValue(level);
            game.Battle.enemyManager.ResetState();
            game.Battle.mapManager.UpdateCurrentBiome(fadeGlowInstant: false);
            return game.ChooseHero(level < LevelWithEveryHero ? 0 : level % Heroes.Names.Count).Run(seconds: 3);
        }

        /// <summary>Plays the present level, won or lost, and comes back to the menu.</summary>
        public TestGame PlayThrough()
        {
            if (!game.Play().Fight(Skill.Person).IsWon && !game.Battle.player.isDead)
            {
                game.LoseAtOnce();
            }

            return game.Collect();
        }
    }
}

using BrindleDash.Game.Menus;

namespace BrindleDash.Playtest;

/// <summary>The main game as a player goes through it: by real taps on the real pages, waiting for each screen to settle.</summary>
public static class MainGame
{
    private const double SettlingSeconds = 0.5;

    extension(TestGame)
    {
        /// <summary>Launches the game and waits for the loading page to give way.</summary>
        public static TestGame AtMenu(Profile? profile = null, GameSetup? setup = null) =>
            TestGame.Start((profile ?? new Profile()).Into(setup ?? new GameSetup())).WaitForMenu();
    }

    extension(TestGame game)
    {
        public int Level => game.Catalog.Progress.Level.Value;

        public int Coins => game.Catalog.Progress.Coins.Value;

        public int Gems => game.Catalog.Progress.Gems.Value;

        public int Energy => game.Catalog.Progress.Energy.Value;

        public int RunCoins => game.Catalog.Progress.CoinsRun.Value;

        /// <summary>The menu is up, with no run, popup or page over it.</summary>
        public bool IsAtMenu => game.CanTap("Options");

        /// <summary>Declines the rating prompt, if that is what stands in the way.</summary>
        public TestGame WaitForMenu()
        {
            game.RunUntil(() => game.IsAtMenu || game.CanTap("RatingPopup/Close"), what: "the menu").Settle();
            return game.IsAtMenu ? game : game.Tap("RatingPopup/Close").Settle();
        }

        public TestGame Settle() => game.Run(SettlingSeconds);

        /// <summary>Taps a button once it is there and has stopped moving, and lets whatever it opens or closes come to rest.</summary>
        public TestGame Choose(string button) => game.RunUntil(() => game.CanTap(button), what: $"\"{button}\"").Run(0.25).Tap(button).Settle();

        public TestGame Play(bool endless = false)
        {
            game.TapWhenReady(endless ? "Endless" : "Play");
            return game.Battle.isGameStarted ? game : throw new PlaytestException("The run did not start.");
        }

        /// <summary>Takes the revive if one is offered, and answers whether it was.</summary>
        public bool TryRevive() => game.TryRunUntil(() => game.CanTap("Revive"), 3) && !game.Run(0.3).Tap("Revive").Battle.player.isDead;

        /// <summary>Goes from the end of a run to the menu: welcomes a new hero, spins the wheel when it is offered, and collects.</summary>
        public TestGame Collect()
        {
            string[] steps = ["NewHeroPopup/Accept", "IdleWheel", "WheelPopup/Spin", "WheelPopup/Collect", "Reward/Collect"];
            for (var taps = 0; taps <= steps.Length && !IsBack(); taps++)
            {
                game.RunUntil(() => IsBack() || steps.Any(game.CanTap), what: "the reward");
                if (steps.FirstOrDefault(game.CanTap) is { } step)
                {
                    game.Choose(step).Settle();
                }
            }

            return game.WaitForMenu();

            static bool IsBack() => GameIManager.gameState == GameIManager.LevelStatus.Menu;
        }

        /// <summary>Buys levels for the chosen hero while the coins last, and answers how many.</summary>
        public int Upgrade(int atMost = int.MaxValue)
        {
            var bought = 0;
            for (; bought < atMost && game.CanTap("Upgrade"); bought++)
            {
                game.Tap("Upgrade");
            }

            return bought;
        }

        public TestGame ChooseHero(int index)
        {
            var steps = index - game.Catalog.Progress.Hero.Value;
            for (var step = 0; step < Math.Abs(steps); step++)
            {
                game.Tap(steps > 0 ? "NextHero" : "PreviousHero");
            }

            return game;
        }

        /// <summary>Ends the run as if its last enemy had fallen, with so many coins picked up.</summary>
        public TestGame WinAtOnce(int coins = 120)
        {
            game.Catalog.Progress.CoinsRun.SetValue(coins);
            game.Battle.player.StopShooting();
            game.Battle.CompleteLevel();
            return game;
        }

        public TestGame LoseAtOnce(int coins = 120)
        {
            game.Catalog.Progress.CoinsRun.SetValue(coins);
            game.Battle.powerUpManager.ResetAll();
            game.Battle.player.DieIfCan();
            return game;
        }
    }
}

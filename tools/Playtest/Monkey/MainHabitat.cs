using BrindleDash.Content.Battle;
using BrindleDash.Game.Battle;
using BrindleDash.Game.Menus;

namespace BrindleDash.Playtest;

public sealed class MainHabitat : IHabitat
{
    private static readonly string[] WaysOut =
        ["Stay", "Accept", "Spin", "WheelPopup/Collect", "Reward/Collect", "BackBtn", "Modify", "closeBtn", "close", "Close"];

    /// <summary>Levels just before something happens: a new hero, the missions, the rating prompt, the endless mode.</summary>
    private static readonly int[] Levels = [1, 3, 4, 5, 9, 10, 15, 20, 49, 50, 60];

    public TestGame Start(int seed, RandomSource random)
    {
        var level = random.Pick(Levels);
        var profile = new Profile
        {
            Level = level,
            HeroLevel = random.Pick([1, level, Math.Min(level + 25, Upgrades.MaxHeroLevel)]),
            Coins = random.Pick([0, 500, 80_000, int.MaxValue - 100]),
            Gems = random.Pick([0, 6, 300, 100_000_000]),
            Energy = random.Pick([4, 12, 50, 400]),
            WheelProgress = random.Pick([0, 0.5f, 0.75f]),
        };

        // Every other seed has a server, and half of those an account on it. The other half are asked for a rating now and then.
        var ratings = seed % 4 == 2 ? new Dictionary<string, string> { ["LevelGuideOpen"] = "true", ["GameDurationOpen"] = "true" } : [];
        var game = TestGame.AtMenu(profile, new GameSetup { Seed = seed, HasServer = seed % 2 == 0, ServerConfig = ratings });
        return seed % 4 == 0 ? game.SignUp() : game;
    }

    public IEnumerable<(string Name, long Amount)> Balances(TestGame game) =>
    [
        ("coins", game.Coins),
        ("gems", game.Gems),
        ("energy", game.Energy),
        ("run coins", game.RunCoins),
        ("endless tries", game.Catalog.Data.infiniteModeTriesLeft.Value),
        ("idle earnings", Singleton<UILibrary>.Current?.dailyEarnings.Value ?? 0),
    ];

    // A menu that only looks like one would not open its options.
    public bool IsAtMenu(TestGame game) =>
        game.IsAtMenu && game.World.Time.Scale > 0 && game.Tap("Options").Settle().CanTap("OptionsPopup/Close") && game.Back().Settle().IsAtMenu;

    public bool TryHeadForMenu(TestGame game)
    {
        if (WaysOut.FirstOrDefault(game.CanTap) is { } button)
        {
            game.Tap(button);
            return true;
        }

        if (IsRunOn(game) && !game.Battle.player.isDead)
        {
            // A strong hero could stand for longer than is worth waiting.
            game.LoseAtOnce(game.RunCoins);
        }

        return GameIManager.gameState == GameIManager.LevelStatus.Game;
    }

    public IDisposable? TakeOver(TestGame game) => IsRunOn(game) ? new Bot(game, Skill.Person) : null;

    public void CutRunShort(TestGame game, RandomSource random)
    {
        if (IsRunOn(game) && !game.Battle.player.isDead)
        {
            var coins = random.Pick([0, game.RunCoins, int.MaxValue / 2]);
            _ = App.instance.currentSessionInfinite || random.Value < 0.4f ? game.LoseAtOnce(coins) : game.WinAtOnce(coins);
        }
    }

    public void RunErrand(TestGame game, RandomSource random) => AccountErrands.Run(game, random);

    private static bool IsRunOn(TestGame game) => game.World.Find<GameIManager>() is not null && game.Battle is { IsRunUnderWay: true, isGameStopped: false };
}

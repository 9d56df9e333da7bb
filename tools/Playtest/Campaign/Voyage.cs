using BrindleDash.Game.Battle;
using BrindleDash.Game.Menus;

namespace BrindleDash.Playtest;

/// <summary>A guest's way through the main game, all by pointer: gather the gifts, buy levels, run, revive, collect, run again.</summary>
/// <param name="upgrades">False for a player who never spends a coin.</param>
public sealed class Voyage(TestGame game, Skill skill, bool upgrades = true)
{
    /// <summary>A level that is lost this often has stopped the player.</summary>
    public const int MostTries = 8;

    /// <summary>After so many seconds of one life the player stops dodging, to be done with the run.</summary>
    private const double Patience = 300;

    /// <summary>The price of one of the shop's tiles.</summary>
    private const int GemsATrade = 15;

    private int HeroesUnlocked => game.Catalog.AppData.assets.characters.Count(hero => game.Catalog.AppData.IsCharacterUnlocked(game.Level, hero));

    private Assets.Characters Hero => game.Catalog.AppData.assets.characters[game.Catalog.Progress.Hero.Value];

    /// <summary>Plays level after level, up to the last one asked for or to one that stops the player.</summary>
    public IEnumerable<LevelReport> PlayThrough(int lastLevel)
    {
        for (var level = game.Level; level <= lastLevel; level++)
        {
            var report = PlayLevel();
            yield return report;
            if (!report.IsWon)
            {
                yield break;
            }
        }
    }

    private LevelReport PlayLevel()
    {
        var report = new LevelReport(game.Catalog.Config.PlayedAt(game.Level));
        while (!report.IsWon && report.Tries < MostTries)
        {
            WaitForEnergy();
            GatherGifts();
            report.LargestNumber = Math.Max(report.LargestNumber, game.Coins);
            Train();
            (report.Hero, report.HeroLevel) = (Hero.vikingName.Split(' ')[0], Hero.fullUpgrade.currentLevel);
            report.LargestNumber = Math.Max(report.LargestNumber, Hero.fullUpgrade.upgradePrice);
            Run(report);
        }

        return report;
    }

    private void Run(LevelReport report)
    {
        var enemies = game.Battle.enemyManager;
        enemies.onEnemyDied += NoteHealth;
        game.Play();
        (report.Tries, report.Seconds) = (report.Tries + 1, 0);
        do
        {
            report.Seconds += game.Fight(skill, Patience).Seconds + game.Fight(Skill.Statue, Patience).Seconds;
            report.IsWon = game.Battle.isGameCompleted;
            report.Deaths += game.Battle.player.isDead ? 1 : 0;
        }
        while (!report.IsWon && game.TryRevive());

        // A shot that was in the air may still have won the level for a fallen hero.
        report.IsWon = game.Battle.isGameCompleted;
        report.Coins += game.RunCoins;
        enemies.onEnemyDied -= NoteHealth;
        game.Collect();

        void NoteHealth(EnemyScript enemy) => report.LargestNumber = Math.Max(report.LargestNumber, enemy.maxHealth);
    }

    private void WaitForEnergy()
    {
        var rules = game.Catalog.Config.energyConfig;
        if (game.Energy < rules.energyCostPerRun)
        {
            game.JumpClock(TimeSpan.FromSeconds(rules.secondsPerEnergyPoint * (rules.limitEnergyOfflineGain - game.Energy)));
        }
    }

    private void GatherGifts()
    {
        if (game.Get<GatherEarningsButton>().IsWorthAPopup)
        {
            Visit("Earnings", "EarningsPopup/Collect");
        }

        if (game.Catalog.Data.calendarData.calRewardAvailable.Value && game.CanTap("Calendar"))
        {
            Visit("Calendar", "CalendarPopup/Collect");
        }

        foreach (var (row, mission) in game.Catalog.Data.dailyMissionData.activeMissions.Index())
        {
            if (game.Catalog.Data.dailyMissionsUnlocked.Value && mission.IsCompleted() && !mission.isRewardClaimed)
            {
                Visit("Missions", $"Mission{row + 1}/Claim");
            }
        }
    }

    /// <summary>Takes the newest hero, and turns gems into coins and coins into levels.</summary>
    private void Train()
    {
        game.ChooseHero(HeroesUnlocked - 1);
        if (!upgrades)
        {
            return;
        }

        for (var trades = game.Gems / GemsATrade; trades > 0; trades--)
        {
            Visit("CoinsPlus", $"CoinFor{GemsATrade}");
        }

        game.Upgrade();
    }

    private void Visit(string page, string button)
    {
        game.Choose(page).Choose(button).Settle();
        if (!game.IsAtMenu)
        {
            game.Choose("Close");
        }

        game.WaitForMenu();
    }
}

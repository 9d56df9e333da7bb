/*
 * Plays the stage mode one stage at a time through its buttons and measures how each stage went.
 * PlayStage calls StartRun when no run is on, lets FightStage play, and answers each death through
 * AnswerOffers, until the saved level rises. GoHome between two stages makes the next one begin
 * with shopping; without it the run under way carries over.
 */
using BrindleDash.Content.StageMode;
using BrindleDash.Game.StageMode;

namespace BrindleDash.Playtest;

/// <summary>A new player's way through the stage mode, all by pointer: run, revive, double the coins, buy levels, run again.</summary>
public sealed class StageCampaign(TestGame game, Skill? skill = null)
{
    /// <summary>
    /// Seconds for one FightStage call, so a revive or a new run gets the full time again.
    /// </summary>
    private const double LongestStage = 600;
    private const int MostRunsForAStage = 12;

    private static readonly string[] LevelButtons = ["Power/Buy", "Life/Buy"];

    private int _runs;

    /// <summary>Every stage, and then the first again.</summary>
    public static int Length => StageList.Count + 1;

    private static GameDatas Datas => ApplicationManager.datas;

    /// <summary>Plays until the present stage's boss is beaten. The run goes on into the next stage.</summary>
    /// <exception cref="PlaytestException">The stage never ended, or was too hard.</exception>
    public Row PlayStage()
    {
        var (scene, director, level) = (game.Scene(), game.Get<EnemyManager>(), Datas.level);
        // Read before the loop, which ends only once the level has moved on.
        var (biome, boss) = (director.m_currentStageTable.currentStage!.biome.biomeName, director.bossStage.Name);
        var (started, deaths, bossCame, weapons, damage, life) = (game.World.Time.UnscaledNow, 0, 0.0, 0, 0f, scene.player.life);
        // Both events are static, so the handlers must come off again below, or they would go on
        // counting in later stages.
        ABoss.onBegin += NoteBoss;
        Player.onLifeChange += NoteLife;
        for (_runs = 0; Datas.level == level;)
        {
            if (!scene.gamePlaying)
            {
                StartRun(level);
            }

            game.FightStage(LongestStage, until: () => Datas.level > level, skill);
            // Death is checked first, so a hero who falls just as the level rises still has the
            // offers answered.
            if (scene.player.isDead)
            {
                deaths++;
                AnswerOffers();
            }
            else if (Datas.level == level)
            {
                throw new PlaytestException($"Stage {level + 1} did not end in {LongestStage} s.");
            }
        }

        ABoss.onBegin -= NoteBoss;
        Player.onLifeChange -= NoteLife;
        var (now, hero) = (game.World.Time.UnscaledNow, Datas.GetSelectedCharacterDatas());
        return new Row(level + 1, biome, boss, deaths, now - started, now - bossCame, damage, weapons, hero.powerLevel, hero.lifeLevel, scene.player.coins);

        // A boss met again overwrites both values, so the row tells of the last meeting.
        void NoteBoss(ABoss _) => (bossCame, weapons) = (game.World.Time.UnscaledNow, scene.player.weaponsLevel);

        // Sums losses as shares of the full bar: falling from 100 to 70 of 100 adds 0.3, while
        // healing adds 0 and only moves the starting point.
        void NoteLife(float left, float most) => (damage, life) = (damage + Math.Max(life - left, 0) / most, left);
    }

    /// <summary>Gathers the boss's hoard, and ends the run from the pause popup to spend it.</summary>
    public void GoHome()
    {
        game.FightStage(seconds: 4.5);
        if (game.Scene().gamePlaying)
        {
            game.Release().Tap("Run/Pause").TapWhenReady("PausePopup/Quit").WaitFor("Home");
        }
    }

    private void StartRun(int level)
    {
        if (++_runs > MostRunsForAStage)
        {
            throw new PlaytestException($"Stage {level + 1} was not beaten in {MostRunsForAStage} runs.");
        }

        game.TapWhenReady("Home/Heroes").Run(0.5);
        // Even turns press power and odd turns life, until neither can be bought.
        for (var turn = 0; game.CanTap(LevelButtons[0]) || game.CanTap(LevelButtons[1]); turn++)
        {
            game.Tap(LevelButtons[turn % 2]).Step();
        }

        game.Tap("Characters/Back").TapWhenReady("Home/Upgrades").Run(0.5);
        if (game.CanTap("Healing/Buy"))
        {
            game.Tap("Healing/Buy");
        }

        game.Tap("UpgradesPage/Back").StartStageRun();
    }

    private void AnswerOffers()
    {
        game.Release().Run(1);
        // A revive goes straight back to PlayStage; the other way waits for Home, the screen
        // StartRun begins from.
        if (game.CanTap("Offers/Revive"))
        {
            game.Tap("Offers/Revive").Run(1);
            return;
        }

        if (game.CanTap("Offers/Decline"))
        {
            game.Tap("Offers/Decline");
        }

        game.TapWhenReady("Offers/Double").WaitFor("Home");
    }

    /// <param name="Damage">In whole life bars.</param>
    public sealed record Row(
        int Stage, string Biome, string Boss, int Deaths, double Seconds, double BossSeconds, float Damage, int Weapons, int Power, int Life, int Coins)
    {
        public const string Heading = "stage biome            boss          deaths seconds boss-s damage weapons power life coins";

        /// <summary>
        /// The widths match the columns of Heading, so change both together. A Damage of 2.5 prints
        /// as 250 percent.
        /// </summary>
        public override string ToString() =>
            $"{Stage,5} {Biome,-16} {Boss,-13} {Deaths,6} {Seconds,7:F0} {BossSeconds,6:F0} {Damage,6:P0} {Weapons,7} {Power,5} {Life,4} {Coins,5}";
    }
}

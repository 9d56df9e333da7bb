/*
 * Plays battles in a simulated game and checks what surrounds the fighting: loading, energy, slow
 * motion, the back key, death, victory, coins, endless mode and steering. A test opens a game of
 * its own, stages it through catalog events, config values or direct calls, then lets simulated
 * time pass with Run or Step and reads the outcome from the battle, the world or the catalog. Time
 * has to pass between cause and check, because many effects arrive frames or seconds later. Since
 * the games are disposed at the end of their test, nothing carries over.
 */
using BrindleDash.Content;
using BrindleDash.Content.Battle;
using BrindleDash.Content.Biomes;
using BrindleDash.Game.Battle;

namespace BrindleDash.Game.Tests.Battle;

public sealed class RunTests
{
    [Fact]
    public void The_loading_page_hands_over_to_the_main_scene_and_goes_with_its_pictures()
    {
        var loader = new UnloadRecorder();
        using var game = TestGame.Start(new GameSetup { Ports = ports => ports with { Atlases = loader } }).Run(1);

        Assert.Equal("Main", game.World.Scenes.Active.Name);
        Assert.Null(game.World.Scenes.Find("_Load"));
        Assert.True(App.instance.readyToStart);
        // Comparing the whole list also catches a second unload of the same atlas or the unload of
        // another one.
        Assert.Equal([Atlases.Loading], loader.LetGo);
    }

    /// <summary>
    /// A run costs 5, so 4 is refused and left alone, 5 leaves 0 and 20 leaves 15.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 0)]
    [InlineData(5, 0, 1)]
    [InlineData(20, 15, 1)]
    public void A_run_costs_its_energy_once_however_often_it_is_asked_for(int energy, int left, int runs)
    {
        using var game = Battles.Open(energy: energy);
        var (starts, refusals) = (game.Count(game.Catalog.Events.onGameStart), game.Count(game.Catalog.Events.tooLowEnergyToStart));

        // The second request is for the endless mode. With too little energy both requests are
        // refused, hence 2; once a run has begun the second is ignored, neither charged, refused
        // nor able to turn the session endless.
        game.StartRun().Run(0.5).Catalog.Events.onUIStartInfiniteGame.Raise();

        Assert.Equal((runs, runs == 0 ? 2 : 0, false), (starts(), refusals(), App.instance.currentSessionInfinite));
        Assert.Equal(left, game.Step().Crash().Catalog.Progress.Energy.Value);
    }

    [Fact]
    public void Full_collections_wait_while_a_run_is_under_way_and_not_after_a_victory_or_a_return_to_the_menu()
    {
        using var game = Battles.Open();
        var holds = () => ((UnheldCollector)game.World.Platform.Collector).Holds;
        Assert.Equal(0, holds());

        game.StartWaves(Staging.Dummy()).Run(1);
        Assert.Equal(1, holds());
        // The level has one wave of one enemy, so this kill wins it. The hold is gone within 0.1
        // seconds, long before the victory itself is announced.
        game.Battle.enemyManager.aliveEnemies[0].Kill();
        game.Run(0.1);
        Assert.Equal(0, holds());

        using var lost = Battles.Open().StartQuietRun();
        lost.Hero.DieIfCan();
        lost.Run(1);
        // Death alone keeps the hold, since the hero may still be revived; it is ResetState that
        // lets go.
        Assert.Equal(1, ((UnheldCollector)lost.World.Platform.Collector).Holds);
        lost.Battle.ResetState();
        Assert.Equal(0, ((UnheldCollector)lost.World.Platform.Collector).Holds);
    }

    [Fact]
    public void Time_crawls_whenever_no_finger_is_down_and_the_wave_timer_waits()
    {
        // At a tenth of the speed, 60 seconds are still 6 seconds of game time, twice the wave's
        // 3. That no wave is done shows that the timer stands still rather than merely slowing
        // down.
        using var game = Battles.Open().StartWaves(Staging.Dummy(), waves: 2, seconds: 3).Release().Run(60);
        Assert.Equal(0.1f, game.World.Time.Scale, 0.001);
        Assert.Equal(0, game.Battle.enemyManager.wavesDone);

        game.Press(Vector2.Zero).Run(4);
        Assert.Equal((1, 1), (game.World.Time.Scale, game.Battle.enemyManager.wavesDone));
    }

    [Fact]
    public void The_back_key_stops_the_run_once_and_a_touch_meanwhile_still_ends_slow_motion()
    {
        using var game = Battles.Open().StartQuietRun().Release().Run(2);
        var asked = game.Count(game.Catalog.Events.closePopupOrExit);

        // The second press of the back key must not ask again, and the touch must not set time
        // going while the question is open.
        game.Back().Back().Press(Vector2.Zero).Run(1);
        Assert.Equal((0, 1), (game.World.Time.Scale, asked()));

        game.Catalog.Events.exitPopupChoiceStay.Raise();
        // The scale returns to 1 and not to the slow 0.1, because the finger that came down during
        // the pause is remembered.
        Assert.Equal(1, game.Run(2).World.Time.Scale);
    }

    [Fact]
    public void A_hero_who_dies_in_slow_motion_is_revived_with_a_shield_and_the_waves_go_on()
    {
        // About 1.4 of the wave's 3 seconds remain when the finger lifts, so the 3 seconds after
        // the revival are enough to finish one wave.
        using var game = Battles.Open().StartWaves(Staging.Dummy(), waves: 2, seconds: 3).Run(1.6).Release();
        game.Spawn(Enemies.Dvergar, game.Hero.Node.X, game.Hero.Node.Y);
        game.Run(3);
        Assert.Equal((true, 1, 0), (game.Hero.isDead, game.Catalog.Data.loseStreak.Value, game.Battle.mapManager.GetScrollSpeed()));

        game.Catalog.Events.onUIPlayerRevive.Raise();
        // A second enemy on the same spot would kill the hero again if the revival brought no
        // shield.
        game.Spawn(Enemies.Dvergar, game.Hero.Node.X, game.Hero.Node.Y);
        game.Run(3);
        Assert.Equal((false, 1), (game.Hero.isDead, game.Battle.enemyManager.wavesDone));
        Assert.Equal(2, game.Catalog.PowerUps.Shield.m_timer, 0.05);
    }

    [Fact]
    public void Every_hero_is_seen_to_fall_and_to_get_up()
    {
        using var game = Battles.Open().StartQuietRun();
        for (var hero = 0; hero < Heroes.Names.Count; hero++)
        {
            game.Catalog.Events.onCharacterChangeRequest.Raise(hero);
            // The animator is looked up again for each hero, after a step in which the requested
            // change takes effect. The test has no assertion of its own and relies on RunUntil to
            // object when a state is not reached within a second.
            var puppet = game.Step().Hero.Node.GetDescendant("Head").FindInParents<Animator>()!;
            game.Hero.DieIfCan();
            game.RunUntil(() => puppet.CurrentState == "Die", seconds: 1);

            game.Hero.Revive();
            game.RunUntil(() => puppet.CurrentState != "Die", seconds: 1);
        }
    }

    /// <summary>
    /// An ordinary victory takes 4 seconds, a new biome adds 4 and a boss 3 more, which makes 11.
    /// The test looks 0.1 seconds before that moment and 0.15 after it.
    /// </summary>
    [Theory]
    [InlineData(false, false, 4)]
    [InlineData(false, true, 8)]
    [InlineData(true, true, 11)]
    public void Victory_takes_longer_after_a_boss_and_before_a_new_biome(bool isBoss, bool isNewBiome, double seconds)
    {
        using var game = Battles.Open().StartWaves(isBoss ? Staging.Boss : Staging.Dummy(), isBoss: isBoss).Run(1);
        // The second level's biome is set before the kill, as the victory decides by it whether to
        // lay a transition. Giving it the first level's biome rules a transition out.
        var next = game.Catalog.Config.PlayedAt(2).biome = isNewBiome ? BiomeSet.Get(EBiome.Forge) : game.FirstLevel.biome;
        var victories = game.Count(game.Catalog.Events.levelFinished);

        game.Battle.enemyManager.aliveEnemies[0].Kill();
        // The hero is told to die while the victory is still playing out, and must survive it.
        game.Run(seconds - 0.1).Hero.DieIfCan();
        Assert.Equal((0, false), (victories(), game.Hero.isDead));
        Assert.Equal(isNewBiome, game.All<Background>().Exists(tile => tile.isTransition));

        game.Run(0.25);
        Assert.Equal((1, 2, 1), (victories(), game.Catalog.Progress.Level.Value, game.Catalog.Data.winCount.Value));
        Assert.Same(next, game.Battle.mapManager.currentBiome);
    }

    [Fact]
    public void Drops_are_multiplied_by_gold_and_by_the_worth_of_a_coin_and_never_overflow()
    {
        using var game = Battles.Open().StartQuietRun();
        var (catalog, drops) = (game.Catalog, new List<(int Icons, int Value)>());
        catalog.Events.onCoinDropEnemyEvent.action += drop => drops.Add((drop.coinsAmount, drop.value));
        // Dividing by the coin's worth cancels the multiplication by it, so the expected numbers
        // hold whatever a coin is worth.
        catalog.Config.balance.enemyCoinDropMul = 7.9f / catalog.Config.balance.GetCoinValue();
        catalog.Config.balance.chestCoinDropMul = 4.5f / catalog.Config.balance.GetCoinValue();
        game.Battle.mapEntityManager.SpawnChest();
        // A quiet run has no other enemies, so Single finds the chest. It is broken before Gold is
        // active and its drop is therefore not multiplied.
        game.Step().All<EnemyScript>().Single().Kill();
        game.Battle.powerUpManager.ActivatePowerup(catalog.PowerUps.Gold);
        game.Spawn(Staging.Dummy(), 0, 0).Kill();

        // The enemy's 14 is 7.9 cut to 7 and then doubled; doubling first would have given 15.
        Assert.Equal([(4, 150), (6, 14)], drops);
        // The run is credited with a tenth more than the drops show, fractions cut: 150 gives 165,
        // and 14 gives 15.
        Assert.Equal(165 + 15, catalog.Progress.CoinsRun.Value);

        // The run already holds 180 coins, so a plain addition would wrap round to a negative
        // number.
        game.Battle.DropCoins(3, int.MaxValue, Vector2.Zero);
        Assert.Equal(int.MaxValue, catalog.Progress.CoinsRun.Value);
    }

    [Fact]
    public void Endless_tries_come_back_with_the_day_and_its_enemies_toughen_by_the_wave()
    {
        using var game = Battles.Open();
        var tries = game.Catalog.Data.infiniteModeTriesLeft;
        tries.SetValue(0);
        game.LeaveRun();
        Assert.Equal(0, tries.Value);
        // Leaving a run refills the tries, but not until the day has changed: the same call above
        // left them at 0.
        game.JumpClock(TimeSpan.FromDays(1)).LeaveRun();
        Assert.Equal(2, tries.Value);

        game.Catalog.Events.onUIStartInfiniteGame.Raise();
        // A function that answers false forbids the death, so the hero lasts the 30 seconds over
        // which the health is compared.
        game.Hero.deathAllowedFuncs.Add(_ => false);
        var firstWave = game.Press(Vector2.Zero).Run(1).Get<App>().GetCurrentBaseHealth();
        Assert.True(game.Run(30).Get<App>().GetCurrentBaseHealth() > firstWave);
        Assert.NotEmpty(game.Battle.enemyManager.aliveEnemies);
    }

    [Fact]
    public void The_hero_moves_by_the_drag_and_stays_inside_the_view()
    {
        using var game = Battles.Open().StartQuietRun();
        var start = game.Hero.Node.Position;

        // The drag is (120, 240) and moves the hero by (1, 2), so 120 units of drag make one of
        // the world. Where the finger first lands does not matter.
        game.Release().Press(new Vector2(-300, 500)).MoveTo(new Vector2(-180, 740)).Run(2);
        Assert.Equal(0, Vector2.Distance(start + new Vector2(1, 2), game.Hero.Node.Position), 0.01);

        // This asks for 6 more to the right and about 14 down, far past the edge, so the hero
        // stops at the corner of its range.
        Assert.Equal(new Vector2(3.5f, -8), game.MoveTo(new Vector2(540, -960)).Run(1).Hero.Node.Position);
        Assert.Equal(start, game.LeaveRun().Run(1).Hero.Node.Position);
    }

    private sealed class UnloadRecorder : IAtlasLoader
    {
        public List<Atlas> LetGo { get; } = [];

        public void Prefetch(Atlas atlas)
        {
        }

        public void Unload(Atlas atlas) => LetGo.Add(atlas);
    }
}

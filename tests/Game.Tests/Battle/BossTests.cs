/*
 * Puts one boss after another on the stage and compares what it does with tables of expected
 * values. A row carries the boss's name, `Named` turns that into a template, and `game.Watch`
 * gives the live boss. A test then hooks handlers to the boss's events and runs the clock, so the
 * handlers must be in place before the run or the first shots and attacks are missed. The angles
 * of the volleys hold for the fan sizes that `UseUntunedFans` sets, so the two must be changed
 * together.
 */
using BrindleDash.Content;
using BrindleDash.Content.Battle;
using BrindleDash.Game.Battle;
using BrindleDash.Game.Presentation;

namespace BrindleDash.Game.Tests.Battle;

public sealed class BossTests
{
    /// <summary>The headings of the first, second or third attack: in degrees from straight down, or from the way to the hero when aimed.</summary>
    public static TheoryData<string, int, bool, float[]> Volleys => new()
    {
        { "Odin", 1, true, [-37.5f, -22.5f, -7.5f, 7.5f, 22.5f, 37.5f] },
        { "Odin", 3, false, [-148.5f, -115.5f, -82.5f, -49.5f, -16.5f, 16.5f, 49.5f, 82.5f, 115.5f, 148.5f] },
        { "Valkyrie", 1, false, [-37.5f, -22.5f, -7.5f, 7.5f, 22.5f, 37.5f] },
        { "Valkyrie", 2, false, [52.5f, 37.5f, 22.5f, 7.5f, -7.5f, -22.5f] },
        { "Valkyrie", 3, true, [0, 0, 0] },
        { "Ghost", 1, false, [-37.5f, -22.5f, -7.5f, 7.5f, 22.5f, 37.5f, 51.43f, 38.57f, 25.71f, 12.86f, 0, -12.86f, -25.71f] },
        { "Ghost", 3, false, [-68.57f, -45.71f, -22.86f, 0, 22.86f, 45.71f, 68.57f] },
        { "Tyr", 1, false, [-15, 0, 15] },
        { "Tyr", 3, false, [-120, -90, -60, -30, 0, 30, 60, 90, 120] },
        { "Yeti", 1, true, [0] },
        { "Yeti", 3, true, [-30, 0, 30] },
        { "Drakkar", 3, false, [-37.5f, -22.5f, -7.5f, 7.5f, 22.5f, 37.5f] },
        { "StoneGiant", 1, true, [-15, 0, 15] },
        { "StoneGiant", 3, false, [.. Enumerable.Range(0, 20).Select(shot => -128.25f + 13.5f * shot)] },
        { "HissyCats", 1, true, [12.86f, 0, 25.71f, -12.86f, 38.57f, -25.71f, 51.43f, -38.57f] },
        { "Troll", 3, true, [0, 0, 0] },
        { "AxeTroll", 1, true, [0] },
        { "AxeTroll", 3, true, [-25, 0, 25] },
        { "ClubTroll", 3, false, [-37.5f, -22.5f, -7.5f, 7.5f, 22.5f, 37.5f] },
        { "Mammoth", 2, true, new float[5] },
        { "Mammoth", 3, true, new float[10] },
        { "Cat", 1, true, new float[5] },
        { "Cat", 3, true, [0] },
        { "Fafnir", 1, true, [0] },
        { "Penguin", 1, false, [-37.5f, -22.5f, -7.5f, 7.5f, 22.5f, 37.5f] },
        { "Penguin", 2, false, [-40.71f, -27.14f, -13.57f, 0, 13.57f, 27.14f, 40.71f] },
        { "ArmlessDragon", 1, true, [0] },
        { "ArmlessDragon", 3, false, [-118.13f, -84.38f, -50.63f, -16.88f, 16.88f, 50.63f, 84.38f, 118.13f] },
    };

    /// <summary>
    /// What the player sees of each attack in turn: when it came, as its kind and the seconds since the one before; which way the
    /// boss faces; or the hands that fire.
    /// </summary>
    public static TheoryData<string, Seen, string> Cycles => new()
    {
        // Twice hidden, then a duck for the wide fan, after which he rests 4 s longer before he hides again.
        { "Tyr", Seen.Cadence, "1 after 1.7, 1 after 1.7, 2 after 0.8, 1 after 5.7, 1 after 1.7, 2 after 0.8" },

        // Its steps are swapped, so that the short second kind of step runs twice before the long first kind.
        { "DrunkDude", Seen.Cadence, "2 after 1.1, 2 after 1.1, 1 after 1.2, 2 after 1.1" },
        { "Ghost", Seen.Facing, "-1 1 -1 1 -1" },
        { "Mammoth", Seen.Hands, "L R LR L R LR" },
    };

    /// <summary>
    /// A boss added to `Bosses.All` joins the tests that draw on this list, and it then needs a
    /// figure under the same name in `BossFigures`, where the test of the clips looks it up.
    /// </summary>
    public static TheoryData<string> Names => [.. Bosses.All.Select(boss => boss.Name)];

    /// <summary>Tyr never aims and never moves, so there are places between his shots: his defence is his shield.</summary>
    public static TheoryData<string> Pursuers => [.. Bosses.All.Except([Bosses.Tyr]).Select(boss => boss.Name)];

    /// <summary>
    /// A shot belongs to the attack that was announced last. The run stops when the wanted attack
    /// is announced and goes on for 1.8 s to hear its late shots; if the next attack begins
    /// meanwhile, it raises the count and its shots fall out of the list.
    /// </summary>
    [Theory]
    [MemberData(nameof(Volleys))]
    public void Each_attack_fires_its_shots_at_their_angles(string name, int attack, bool isAimed, float[] expected)
    {
        using var game = Battles.Open();
        var boss = game.Watch(Named(name));
        // Must come before the clock runs, as the rows are worked out for these numbers of shots
        // and not for the boss's own.
        UseUntunedFans(boss);
        var headings = new List<float>();

        // Tyr's hiding counts as an attack only when he comes out again, after its shots.
        var attacks = 0;
        // With no attack announced yet, Tyr's shots count as 0 + 1 = attack 1, and after one
        // announcement as attack 2. From the second announcement on he is counted like the others.
        var isHiding = () => boss is TyrScript && attacks < 2;
        boss.Attacked += _ => attacks++;
        boss.Node.Get<ShootingEnemy>().onShoot += shot =>
        {
            if (attacks + (isHiding() ? 1 : 0) == attack)
            {
                // Taken at the moment of the shot, from where the shot starts, so an aimed volley
                // is measured against the hero's place at that instant. The difference is signed,
                // so a fan swept the other way gives another list.
                var reference = isAimed ? Angle.Of(boss.plr.Node.Position - shot.Position) : Valley.Down;
                headings.Add(Angle.Between(reference, Angle.Of(shot.Get<EnemyBulletScript>().velocity)));
            }
        };
        game.RunUntil(() => attacks == attack, 30).Run(1.8);

        // Number and order of the shots must match too. The tolerance covers the rounding of the
        // table, where 12.86 stands for 90 / 7 = 12.857.
        Assert.Equal(expected, headings, (wanted, seen) => MathF.Abs(wanted - seen) < 0.02f);
    }

    /// <summary>
    /// Each clip is played to its end on a puppet of its own, away from the boss's rules. One that dispatches nothing is an
    /// entrance, idle, hit or death, or a move whose shots the test of the volleys counts.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void Each_attack_clip_dispatches_one_event_and_only_those_that_its_boss_binds(string name)
    {
        // Read from a live boss, whose battle is closed again before the puppets' game opens. The
        // last check compares it with a sorted list without repeats, so `Bound` has to come in
        // ascending order and name each event once.
        int[] bound;
        using (var battle = Battles.Open())
        {
            bound = [.. battle.Watch(Named(name)).animator.Node.Get<AnimatorEventDispatcher>().Bound];
        }

        // Finds the figure by reflection, so the property must be public, static and named exactly
        // like the boss; otherwise the test ends in a null reference.
        var figure = (Figure)typeof(BossFigures).GetProperty(name)!.GetValue(null)!;
        var clips = new Animator(figure.Layers).Clips.ToList();
        var puppets = new List<Node>();
        using var game = TestGame.WithScene(scene =>
        {
            // One puppet for each clip, in the order of `clips`. Both calls of `Zip` below pair
            // them by position, so neither list may be sorted or filtered in between.
            puppets.AddRange(clips.Select(_ => figure.Build().Add(new EventRecorder())));
            puppets.ForEach(puppet => scene.Child(puppet));
        }).Step();
        foreach (var (clip, puppet) in clips.Zip(puppets))
        {
            var animator = puppet.Get<Animator>();
            Assert.True(animator.Play(clip.Name), clip.Name);

            // Tyr stays crouched only for as long as he hides.
            animator.SetBool("Hide", clip.Name is "Guard" or "Bash");
        }

        // The puppets play side by side, so one run of nearly the length of the longest clip
        // covers the shorter ones as well.
        game.Run(clips.Max(clip => clip.Length) - 0.02);

        // Silent clips drop out here, before the check for exactly one event, which they would
        // fail.
        var dispatched = clips.Zip(puppets, (clip, puppet) => (clip.Name, puppet.Get<EventRecorder>().Indices)).Where(clip => clip.Indices.Count > 0).ToList();
        Assert.All(dispatched, clip => Assert.True(clip.Indices.Count == 1, $"{clip.Name} dispatches {string.Join(", ", clip.Indices)}."));
        // Fails both ways: when a clip dispatches an event that the boss does not bind, and when a
        // bound event comes from none of the clips. Several clips may share an event, hence
        // `Distinct`.
        Assert.Equal(bound, dispatched.Select(clip => clip.Indices[0]).Distinct().Order());
    }

    /// <summary>
    /// `BossTrial.Hold` plays the fight and judges it; its `Fault` is null when it found nothing to
    /// object to, and otherwise shows up in the failed assertion.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void The_bot_beats_each_boss_in_a_fair_fight_that_leaves_nothing_behind(string name) => Assert.Null(BossTrial.Hold(Named(name), seed: 1).Fault);

    /// <summary>
    /// A hero without input stands at each of five places in turn and has to be hit there within 45
    /// s. Each place gets a battle of its own, because the hero is dead at the end of it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Pursuers))]
    public void No_place_on_the_lowest_row_is_both_safe_and_in_line_with_the_boss(string name)
    {
        foreach (var x in new[] { -1.2f, -0.6f, 0, 0.6f, 1.2f })
        {
            using var game = Battles.Open();
            game.Watch(Named(name));
            // A function in this list can veto the hero's death, so one that stayed could let him
            // outlive a hit and make the place look safe.
            game.Hero.deathAllowedFuncs.Clear();
            game.Hero.DisableInput();
            game.Hero.Node.Position = new Vector2(x, -7.5f);

            // `TryRunUntil` reports a timeout as false, which lets the message name the place.
            Assert.True(game.TryRunUntil(() => game.Hero.isDead, seconds: 45), $"A hero at {x} is never hit.");
        }
    }

    /// <summary>
    /// Writes one entry for each attack and compares the joined entries with the expected text,
    /// which also sets how many attacks to wait for.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cycles))]
    public void Each_boss_keeps_its_cycle(string name, Seen seen, string expected)
    {
        using var game = Battles.Open();
        var boss = game.Watch(Named(name));
        var attacks = new List<string>();
        var hands = new List<string>();
        // Frames since the last attack, or since the handler was attached for the first one. At 60
        // frames a second, 102 of them would read as 1.7.
        var since = 0;
        game.Stepped += () => since++;
        boss.Attacked += step =>
        {
            attacks.Add(seen switch
            {
                Seen.Cadence => $"{step} after {since / (float)GameTime.FramesPerSecond:0.0}",
                Seen.Facing => $"{MathF.Sign(boss.Node.LocalScale.X)}",
                _ => "",
            });
            // Opens an empty entry that the shots of this attack fill. A shot heard before the
            // first attack would find no entry and throw.
            hands.Add("");
            since = 0;
        };
        if (boss is MammothScript mammoth)
        {
            var gun = boss.Node.Get<ShootingEnemy>();
            // Whatever is not the left hand is written as R, so a third shooting position would
            // pass for the right one.
            gun.onShoot += _ => hands[^1] += gun.shootingPosition == mammoth.leftHand ? "L" : "R";
        }

        // The separator differs because a cadence such as "2 after 0.8" contains spaces itself.
        // The extra second lets the last attack fire; should another attack begin in it, `Take`
        // cuts that off below.
        var count = expected.Split(seen == Seen.Cadence ? ", " : " ").Length;
        game.RunUntil(() => attacks.Count == count, 60).Run(1);

        // Reduces the shots of an attack to the hands that took part: "RLRL" becomes "LR", so
        // neither their order nor their number matters here.
        var shown = seen == Seen.Hands ? hands.ConvertAll(series => string.Concat(series.Distinct().Order())) : attacks;
        Assert.Equal(expected, string.Join(seen == Seen.Cadence ? ", " : " ", shown.Take(count)));
    }

    /// <summary>
    /// Notes for each shot whether it was made from the second template. Two shots of the first
    /// kind, the burst, and one more of the first kind make `shootsInRow` + 3; the last shows that
    /// the dragon changes back.
    /// </summary>
    [Fact]
    public void The_dragons_whole_burst_is_of_its_second_shot()
    {
        using var game = Battles.Open();
        var dragon = (DragonFafnirScript)game.Watch(Bosses.Fafnir);
        var areSecond = new List<bool>();
        dragon.Node.Get<ShootingEnemy>().onShoot += shot => areSecond.Add(shot.Template == dragon.secondPhaseBullet);
        game.RunUntil(() => areSecond.Count == dragon.shootsInRow + 3, 30);
        Assert.Equal([false, false, .. Enumerable.Repeat(true, dragon.shootsInRow), false], areSecond);
    }

    /// <summary>
    /// The ages let the blow fall at different points of the sway.
    /// </summary>
    [Theory]
    [InlineData("Drakkar", 0.5)]
    [InlineData("DrunkDude", 0.5)]
    [InlineData("Drakkar", 4)]
    public void A_swaying_boss_stops_where_it_dies(string name, double age)
    {
        using var game = Battles.Open();
        var boss = game.Watch(Named(name));
        game.Run(age);
        boss.TakeDamage(boss.maxHealth);
        // Read right after the deadly blow and before another frame, so a drift in the very first
        // frame after death would show as well.
        var place = boss.Node.X;
        game.Run(3);
        Assert.Equal(place, boss.Node.X, 1e-4f);
    }

    [Fact]
    public void The_krakens_tentacles_hold_their_places_and_go_with_it_though_some_were_killed()
    {
        using var game = Battles.Open();
        var kraken = game.Watch(Bosses.Kraken);
        // The tentacles come some time after the kraken, so their places can be noted only once
        // they exist.
        game.RunUntil(() => game.World.FindAll<TentacleScript>().Count > 0);
        var tentacles = game.World.FindAll<TentacleScript>();
        var places = tentacles.ConvertAll(tentacle => tentacle.Node.Position);
        game.Run(1);
        Assert.Equal(places, tentacles.Select(tentacle => tentacle.Node.Position));

        // One goes ahead of the kraken, whose death then has to clear the rest with one of its
        // tentacles already gone.
        tentacles[0].Node.Get<EnemyScript>().Die();
        game.Run(4.5);
        kraken.TakeDamage(kraken.maxHealth);
        game.Run(0.5);
        Assert.Empty(game.World.FindAll<TentacleScript>());
    }

    /// <summary>
    /// Here the tentacle's own end and the kraken's death fall close together. Counting `onDestroy`
    /// shows whether both of them ended it, which the state of the node alone would not.
    /// </summary>
    [Fact]
    public void A_tentacle_that_is_about_to_sink_when_the_kraken_dies_ends_once()
    {
        using var game = Battles.Open();
        var kraken = game.Watch(Bosses.Kraken);
        game.RunUntil(() => game.World.FindAll<TentacleScript>().Exists(tentacle => !tentacle.useMoveSequence));
        var tentacle = game.World.FindAll<TentacleScript>().Find(tentacle => !tentacle.useMoveSequence)!;
        var ends = 0;
        tentacle.onDestroy += _ => ends++;

        // A tenth of a second before it would fade by itself.
        game.RunUntil(() => tentacle.animator.GetBool("out")).RunUntil(() => !tentacle.animator.GetBool("out")).Run(0.4);
        kraken.TakeDamage(kraken.maxHealth);
        game.Run(1);

        Assert.Equal((1, false), (ends, tentacle.Node.IsAlive));
    }

    [Fact]
    public void The_krakens_walls_set_off_from_the_left_from_both_sides_and_from_the_right()
    {
        using var game = Battles.Open();
        var kraken = (KrakenScript)game.Watch(Bosses.Kraken);
        // One row for each call, read from left to right, giving the order in which the tentacles
        // set off. The fourth row equals the first, so the three patterns repeat.
        float[][] ranks = [[0, 1, 2, 3, 4, 5, 6], [0, 1, 2, 3, 2, 1, 0], [7, 6, 5, 4, 3, 2, 1], [0, 1, 2, 3, 4, 5, 6]];

        foreach (var expected in ranks)
        {
            kraken.SpawnWallOfTentacles();
            // The newest tentacles stand last in the list, so the end of it is the wall just made,
            // even while the former walls are still there. `OrderBy` works lazily, but the check
            // below reads it before the next wall comes.
            var wall = game.All<TentacleScript>().TakeLast(expected.Length).OrderBy(tentacle => tentacle.Node.X);
            // Turns the waiting time back into a rank: the first waits 3 s between coming out and
            // moving, and each rank adds half a second. A wait of 5 s gives (5 - 3) * 2 = 4.
            Assert.Equal(expected, wall.Select(tentacle => (tentacle.timeBeforeMove - tentacle.timeBeforeOut - 3) * 2));
        }
    }

    [Fact]
    public void The_bats_great_flock_leaves_one_lane_free()
    {
        using var game = Battles.Open();
        var bat = (BatScript)game.Watch(Bosses.Bat);

        bat.SpawnMultipleEnemy();

        // The first living enemy is the bat itself. Rounding to a tenth makes the members of one
        // lane fall together in the set.
        var lanes = game.Battle.enemyManager.aliveEnemies.Skip(1).Select(flock => MathF.Round(flock.Node.X, 1)).ToHashSet();
        Assert.Equal(3, lanes.Count);
        // Three different lanes, each one of these four, leave exactly one free.
        Assert.Subset(new HashSet<float> { -3, -1.6f, -0.2f, 1.2f }, lanes);
    }

    [Fact]
    public void Nothing_hurts_Tyr_behind_his_shield_and_he_comes_out_again()
    {
        using var game = Battles.Open();
        var tyr = (TyrScript)game.Watch(Bosses.Tyr);

        game.RunUntil(() => !tyr.damageable);
        // The parts are evaluated from left to right, so the wounds are read after the hit that
        // was refused.
        Assert.Equal((false, 0, true), (tyr.TakeDamage(1), tyr.Wounds(), tyr.shield.Node.IsActive));

        game.Run(tyr.invicibleTime);
        Assert.True(tyr.TakeDamage(1));
    }

    /// <summary>
    /// Level 5 is a boss level, and the test starts no battle, so the request must have come while
    /// the game was brought to its menu.
    /// </summary>
    [Fact]
    public void A_bosss_pictures_are_asked_for_before_its_level_starts()
    {
        var loader = new RecordingLoader();
        var setup = new GameSetup { Ports = ports => ports with { Atlases = loader } };

        using var game = TestGame.AtMenu(new Profile { Level = 5 }, setup);

        Assert.Contains(Art.Troll.Shot.Atlas, loader.Wanted);
    }

    /// <summary>
    /// Chooses what the test of the cycles writes down for each attack, and with it how the entries
    /// are joined.
    /// </summary>
    public enum Seen
    {
        /// <summary>
        /// The number of the attack and the seconds before it, as in "2 after 0.8".
        /// </summary>
        Cadence,
        /// <summary>
        /// The sign of the node's X scale at the moment of the attack; a turn made later shows in
        /// the next entry.
        /// </summary>
        Facing,
        /// <summary>
        /// Comes from the shots and not from the attack, whose own entry stays empty and serves
        /// just for counting.
        /// </summary>
        Hands,
    }

    /// <summary>
    /// `Single` throws when no boss or more than one has the name, so a misspelt row fails instead
    /// of testing nothing.
    /// </summary>
    private static Template<EnemyScript> Named(string name) => Bosses.All.Single(boss => boss.Name == name);

    /// <summary>
    /// Sets the fans for which the rows of `Volleys` are worked out. Each shot sits in the middle
    /// of its slice: 6 shots in 90 degrees are 15 apart and begin at -45 + 7.5 = -37.5. A boss
    /// without a case keeps its own settings, so its rows change when those do.
    /// </summary>
    private static void UseUntunedFans(AnimatedBoss boss)
    {
        switch (boss)
        {
            case OdinScript odin:
                (odin.bulletCount, odin.coneAngle) = (6, 90);
                break;
            case ValkyrieScript valkyrie:
                (valkyrie.bulletCount, valkyrie.coneAngle) = (6, 90);
                break;
            case GhostScript ghost:
                (ghost.bulletCount, ghost.coneAngle) = (6, 90);
                break;
            case PinguinScript penguin:
                (penguin.bulletCount, penguin.coneAngle) = (6, 90);
                break;
            case DrakkarScript ship:
                (ship.bulletCount, ship.coneAngle) = (6, 90);
                break;
            // Three shots in 45 degrees give -15, 0 and 15. The twenty of the other fan are 13.5
            // apart and so span 270 degrees, from -128.25 to 128.25.
            case StoneGiantScript giant:
                (giant.p1BulletCount, giant.p1ConeAngle, giant.p2BulletCount) = (3, 45, 20);
                break;
            // The rows expect five shots of the second attack and twice as many of the third.
            case MammothScript mammoth:
                mammoth.bulletCount = 5;
                break;
            case CatScript cat:
                cat.bulletCount = 5;
                break;
            // Three shots in 75 degrees are 25 apart: -25, 0 and 25.
            case AxeTrollScript troll:
                (troll.p2BulletCount, troll.p2ConeAngle) = (3, 75);
                break;
        }
    }

    /// <summary>
    /// Keeps repeats and their order, so a clip that dispatches the same event twice shows two
    /// entries and fails.
    /// </summary>
    private sealed class EventRecorder : Component, IClipEventReceiver
    {
        public List<int> Indices { get; } = [];

        public void OnClipEvent(int index) => Indices.Add(index);
    }

    /// <summary>
    /// Loads nothing and notes each request. `Unload` does nothing, so an atlas that is released
    /// again stays in the list.
    /// </summary>
    private sealed class RecordingLoader : IAtlasLoader
    {
        public List<Atlas> Wanted { get; } = [];

        public void Prefetch(Atlas atlas) => Wanted.Add(atlas);

        public void Unload(Atlas atlas)
        {
        }
    }
}

/*
 * Checks what lies over the battle and the menu: the slow motion hint, power-up timers, life bars
 * and the icons that fly to their counters. A test brings the game to a known state, starts one
 * effect, lets its time run and reads the nodes. LastPlace serves the wave tests, which must know
 * where an icon stood when it was destroyed, as the icon itself is gone by the time they look.
 */
using BrindleDash.Content.Battle;
using BrindleDash.Game.Menus;

namespace BrindleDash.Game.Tests.Menus;

public sealed class HudTests
{
    [Fact]
    public void The_slow_motion_hint_lets_the_pointer_through_to_the_hero()
    {
        using var game = TestGame.AtMenu().Play().Run(2.5);
        Assert.True(game.ShowsText("DRAG TO PLAY"));

        // The press lands on the hint's own title. The hero can pass x 2 only if the hint does not
        // swallow the pointer.
        game.Press(game.Get("SlowMotion/Title").Position).Glide(new Vector2(300, -200)).Run(1);

        Assert.False(game.Shows("SlowMotion/Veil"));
        Assert.True(game.Battle.player.Node.X > 2);
    }

    [Fact]
    public void A_power_up_has_one_timer_which_a_pickup_at_the_last_moment_keeps()
    {
        using var game = TestGame.AtMenu().Play().Press(Vector2.Zero);
        game.Battle.enemyManager.StopSpawn();
        game.Battle.player.StopShooting();
        var (shield, powerUps) = (game.Catalog.PowerUps.Shield, game.Battle.powerUpManager);

        powerUps.ActivatePowerup(shield);
        // At 0.6 seconds past its duration the shield has run out, but its timer may still be
        // leaving the screen. Activating it again at that moment must not leave two timers, nor
        // let the old one's end remove the new one's time.
        game.Run(shield.m_duration + 0.6);
        powerUps.ActivatePowerup(shield);

        Assert.Single(game.Run(1).FindAll("PowerUpTimer"));
        Assert.Empty(game.Run(shield.m_duration + 0.5).Get<PowerupsContainer>().powerupScripts);
    }

    [Fact]
    public void A_life_bar_appears_at_the_first_hit_and_its_trail_follows()
    {
        using var game = Battles.Open().StartQuietRun();
        var enemy = game.Spawn(Enemies.Dvergar, 0, 6);
        var bar = game.Step(2).Get<EnemyLifeBar>();
        Assert.Equal(0, bar.fill.Alpha);

        // A quarter of the health takes the fill to 0.75 within 0.2 seconds, while the white trail
        // still stands at 1 and needs the next 0.6 to catch up.
        enemy.TakeDamage(enemy.maxHealth / 4);
        game.Run(0.2);

        Assert.Equal((1, 0.75f, 1), (bar.fill.Alpha, bar.fill.Fill, bar.white.Fill));
        game.Run(0.6);
        Assert.Equal(0.75f, bar.white.Fill, tolerance: 0.01f);
    }

    /// <summary>
    /// A wave asked for 0.4 still sends one icon, and 100 is cut to 50. A drop sends none for 0 and
    /// at most 10.
    /// </summary>
    [Theory]
    [InlineData(false, 0.4f, 1)]
    [InlineData(false, 100, 50)]
    [InlineData(true, 0, 0)]
    [InlineData(true, 40, 10)]
    public void A_wave_is_capped_and_ends_in_its_counter(bool isDrop, float asked, int icons)
    {
        using var game = TestGame.AtMenu();
        var waves = game.Get<ResourceWaveContainer>();
        Action<UILibrary.CurrencyTypes, Vector2, float> spawn = isDrop ? waves.SpawnWaveInstant : waves.SpawnWave;

        spawn(UILibrary.CurrencyTypes.Gem, Vector2.Zero, asked);
        // ToList runs the query now, so each icon carries its LastPlace before the flight starts.
        var flying = game.FindAll("FlyingIcon").Select(LastPlace.Of).ToList();
        game.Run(2.1);

        Assert.Equal(icons, flying.Count);
        Assert.All(flying, icon => Assert.False(icon.Node.IsAlive));
        Assert.All(flying, icon => Assert.True(Vector2.Distance(icon.Place, game.Get("Gems/Icon").Position) < 1));
    }

    /// <summary>
    /// The icons were built as the scene loaded, their flights with them. Showers of coins beyond the icons that can be on show at once take
    /// the oldest icons off their way, so that the newest shower is whole and nothing more is built, and each icon reaches the counter.
    /// </summary>
    [Fact]
    public void Coins_beyond_the_icons_on_show_take_the_oldest_and_build_nothing()
    {
        using var game = TestGame.AtMenu();
        var waves = game.Get<ResourceWaveContainer>();
        var stocked = new Node[ResourceWaveContainer.MostShown];
        // Counts the bytes allocated while as many icons are built as can be on show. The sum must
        // stay 0, which holds if Build hands out icons that exist already.
        var counted = AllocationCount.Start();
        for (var index = 0; index < stocked.Length; index++)
        {
            stocked[index] = UILibrary.instance.flyingCoin.Build();
        }

        var made = counted.Bytes;
        Array.ForEach(stocked, icon => icon.DestroyNow());
        // A drop sends 10 icons, so this many drops exceed MostShown by 11 to 20 and force the
        // oldest to be taken.
        var drops = ResourceWaveContainer.MostShown / 10 + 2;
        // This first shower is left out of the count, so what a first call alone allocates does
        // not spoil it. The second then starts with icons still in flight.
        Shower(0);
        game.Step();

        counted = AllocationCount.Start();
        Shower(drops);
        // Read before the query below, whose own list would be counted.
        made += counted.Bytes;
        var flying = game.FindAll("FlyingIcon").Select(LastPlace.Of).ToList();
        game.Run(2);

        Assert.Equal((0L, ResourceWaveContainer.MostShown), (made, flying.Count));
        // The drops stand at x 0 and up, the second shower's last one at 2 * drops - 1. All 10 of
        // its icons must be there, as it is the newest.
        Assert.Equal(10, flying.Count(icon => icon.Born == new Vector2(2 * drops - 1, 0)));
        Assert.All(flying, icon => Assert.True(!icon.Node.IsAlive && Vector2.Distance(icon.Place, game.Get("Coins/Icon").Position) < 1));

        void Shower(int first)
        {
            for (var drop = first; drop < first + drops; drop++)
            {
                waves.SpawnWaveInstant(UILibrary.CurrencyTypes.Coin, new Vector2(drop, 0), 10);
            }
        }
    }

    /// <summary>Where a node stood as it was destroyed, since a spare is put back at once as its template left it.</summary>
    internal sealed class LastPlace : Component
    {
        public Vector2 Place { get; private set; }

        /// <summary>Where it stood as this was added.</summary>
        public Vector2 Born { get; private init; }

        public static LastPlace Of(Node node)
        {
            node.Add(new LastPlace { Born = node.Position }, out var place);
            return place;
        }

        protected override void OnDestroyed() => Place = Node.Position;
    }
}

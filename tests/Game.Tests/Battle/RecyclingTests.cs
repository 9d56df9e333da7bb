using System.Collections;
using System.Reflection;
using BrindleDash.Content.Battle;
using BrindleDash.Content.Effects;
using BrindleDash.Game.Battle;
using BrindleDash.Game.Framework;
using BrindleDash.Game.Menus;
using BrindleDash.Game.Tests.Menus;

namespace BrindleDash.Game.Tests.Battle;

public sealed class RecyclingTests
{
    private const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Engine bookkeeping that differs between any two copies, fresh or not, and caches that their marks of staleness stand for.</summary>
    private static readonly string[] Unlike = ["<Life>k__BackingField", "<Serial>k__BackingField", "_worldMatrix", "_bodyFound"];

    /// <summary>
    /// What an enemy or its shot makes in one life and keeps for the next, where a fresh one has yet to make it: the tweens and routines that run again, with
    /// what they were made for, and the layers of an animator that has not yet played. A bug's life is drawn by chance.
    /// </summary>
    private static readonly string[] Kept =
    [
        "._squeezes:", "._lastSqueeze:", "._flash:", "._flashIntensity:", "._frosting:", "._thawing:",
        "._glow:", "._ringIn:", "._ringOut:", "._fadeIn:", "._fadeOut:", "._fades:", "._strike:", "._fall:", "._fade:", "._expiry:", "Animator._layers:", "Animator._parts:", ".timeToDieLeft:",
    ];

    /// <summary>
    /// A shot that has hit, ended and been given out again sounds as it did the first time, and after a frame holds what a fresh copy beside
    /// it holds, field for field, in every node and component of its tree.
    /// </summary>
    [Theory]
    [MemberData(nameof(AllHeroes))]
    public void A_heros_own_shot_comes_back_from_its_life_as_a_fresh_one(int hero)
    {
        using var game = Battles.Open(hero: hero).StartQuietRun();
        game.Spawn(Staging.Dummy(), 0, 1);
        var weapon = game.Step().Get<VikingWeaponScript>();
        var heard = new List<string>();
        game.Audio.Played += (sound, _) => heard.Add(sound.Name);

        var firstShots = Fire(game, weapon);
        var firstSounds = heard.ToList();
        weapon = Spend(game, hero);
        heard.Clear();
        var secondShots = Fire(game, weapon);

        Assert.NotEmpty(secondShots.Intersect(firstShots));
        Assert.Equal(firstSounds, heard);
        weapon = Spend(game, hero);
        var (again, fresh) = (weapon.bullet.SpawnNode(weapon.bulletParent), weapon.bullet.SpawnNode(weapon.bulletParent));
        game.Step();
        Assert.Contains(again, firstShots.Concat(secondShots));
        Assert.Empty(Differences(again, fresh, again.Name));
    }

    /// <summary>
    /// An enemy's last puff, the burst of a thrown axe and the spark of a homing spear. What a stale hand writes into a passed effect is
    /// wiped too.
    /// </summary>
    [Theory]
    [InlineData("Puff")]
    [InlineData("Whirlwind")]
    [InlineData("Spark")]
    public void A_passing_effect_comes_back_from_its_life_as_a_fresh_one(string name)
    {
        using var game = Battles.Open(hero: 1).StartQuietRun();
        var effect = name switch
        {
            "Puff" => Puffs.Small,
            "Whirlwind" => Blasts.Whirlwind(radius: 0.8f),
            _ => game.Get<VikingWeaponScript>().bullet.Build().Get<BulletScript>().fxPrefab!,
        };
        var first = PassingEffect.Spawn(effect, null, new Vector2(1, 2));
        game.Run(0.1);
        first.Children[0].LocalScale = new Vector2(3);
        game.Run(5);
        first.Children[0].Opacity = 0.5f;

        var (again, fresh) = (PassingEffect.Spawn(effect, null, Vector2.Zero), PassingEffect.Spawn(effect, null, Vector2.Zero));
        game.Step();

        Assert.Same(first, again);
        Assert.Empty(Differences(again, fresh, again.Name));
    }

    /// <summary>
    /// A stocked enemy has what it brings stocked with it: a mother's brood, the puff of her death and of each of her brood's, the shots of
    /// a shooter, whose volleys outlast its cadence, and the casts of a summoner, of each of its spells by turns and of a rock that lies for
    /// seconds more than one. Each pool is emptied first, so that only what came with the one stocked copy is on hand; stocking the kind
    /// again to as many spares builds nothing more.
    /// </summary>
    [Theory]
    [InlineData("BugMother", "Bug", 4, true)]
    [InlineData("BugMother", "BugPuff", 5, true)]
    [InlineData("Dokkalfar", "Orb", 10, false)]
    [InlineData("Sorcerer", "Lightning", 1, false)]
    [InlineData("Shaman", "Rock", 3, false)]
    public void A_stocked_enemy_has_what_it_brings_stocked_with_it(string name, string brought, int least, bool isExact)
    {
        using var game = Battles.Open().StartQuietRun();
        var kind = Enemies.All.Single(kind => kind.Name == name);
        Func<Node> build = brought switch
        {
            "Bug" => Enemies.Bug.Build,
            "BugPuff" => PassingEffect.Passing(Puffs.Bug).Build,
            "Orb" => EnemyShots.Orb.Build,
            "Lightning" => Hazards.Lightning.Build,
            _ => Hazards.Rock.Build,
        };
        var held = new List<Node>(1000);
        while (BuildsFromSpare(build, held))
        {
        }

        kind.StockMore(1);
        kind.Stock(1);
        var given = 0;
        while (BuildsFromSpare(build, held))
        {
            given++;
        }

        if (isExact)
        {
            Assert.Equal(least, given);
        }
        else
        {
            Assert.InRange(given, least, int.MaxValue);
        }
    }

    /// <summary>
    /// A hero comes into the battle with as many of its shots built as it fires, at its quickest, in the time that one takes to cross the view,
    /// and with one of what each leaves where it ends: a pair of spirits, a fireball's burst and flames, and the spark of a spear.
    /// </summary>
    [Theory]
    [InlineData(5, "FrostSpirit", 2)]
    [InlineData(6, "FireballBurst", 1)]
    [InlineData(6, "FireBurst", 1)]
    [InlineData(1, "Spark", 1)]
    public void A_heros_shots_and_what_they_leave_are_built_as_it_comes_into_the_battle(int hero, string built, int volley)
    {
        using var game = Battles.Open(hero: hero).StartQuietRun();
        var weapon = game.Get<VikingWeaponScript>();
        var shot = weapon.bullet.Build();
        Func<Node> build = built switch
        {
            "FrostSpirit" => weapon.bullet.Build,
            "FireballBurst" => shot.Get<BulletOnDestroySpawnBullet>().spawnedObject.Build,
            "FireBurst" => PassingEffect.Passing(shot.Get<BulletOnDestroySpawn>().spawnedObject).Build,
            _ => PassingEffect.Passing(shot.Get<BulletScript>().fxPrefab!).Build,
        };
        shot.DestroyNow();
        var flight = game.World.MainCamera!.View.Size.Length() / weapon.playerBulletSpeed;
        var least = volley * (int)MathF.Ceiling(flight / (weapon.GetUpgradedCadency() / 2));
        var held = new List<Node>(1000);
        var given = 0;
        while (BuildsFromSpare(build, held))
        {
            given++;
        }

        Assert.InRange(given, least, int.MaxValue);
    }

    /// <summary>An orb that flies off the field, and hazards that mark the ground, strike and are over.</summary>
    [Theory]
    [InlineData("Orb")]
    [InlineData("Meteor")]
    [InlineData("Rock")]
    [InlineData("Lightning")]
    public void An_enemys_shot_comes_back_from_its_life_as_a_fresh_one(string name)
    {
        using var game = Battles.Open().StartQuietRun();
        var shot = name switch { "Orb" => EnemyShots.Orb, "Meteor" => Hazards.Meteor, "Rock" => Hazards.Rock, _ => Hazards.Lightning };
        var first = shot.SpawnNode(Parents.singleton.enemyBullets, new Vector2(3, 2));
        first.Get<EnemyBulletScript>().velocity = new Vector2(0, name == "Orb" ? -20 : 0);
        game.Run(8);

        var (again, fresh) = (shot.SpawnNode(Parents.singleton.enemyBullets), shot.SpawnNode(Parents.singleton.enemyBullets));
        game.Step();

        Assert.Same(first, again);
        var differences = Differences(again, fresh, again.Name).Where(difference => !Kept.Any(difference.Contains));
        Assert.Empty(differences);
    }

    /// <summary>
    /// An enemy of the waves, or a barrel or chest by the road, that was hit, healed, frozen and killed comes back as a fresh one, with only the callbacks that its template gave it:
    /// those that its life and the waves added are gone, and the waves' own are added once more.
    /// </summary>
    [Theory]
    [MemberData(nameof(AllEnemies))]
    public void An_enemy_comes_back_from_its_death_as_a_fresh_one(string name)
    {
        using var game = Battles.Open().StartQuietRun();
        var kind = Enemies.All.Append(Loot.Barrel).Append(Loot.Chest).Single(enemy => enemy.Name == name);
        var first = game.Spawn(kind, 0, 3);
        game.Run(1.5);
        (first.canReceiveDamage, first.health) = (true, first.maxHealth * 2);
        first.TakeDamage(1);
        first.Heal(1);
        first.SlowEnemy(0.5f);
        game.Run(0.3);
        first.Kill();
        game.Run(6);

        var (again, fresh) = (game.Spawn(kind, 0, 3), game.Spawn(kind, 0, 3));
        game.Step();

        Assert.Same(first, again);
        var differences = Differences(again.Node, fresh.Node, again.Node.Name).Where(difference => !Kept.Any(difference.Contains));
        Assert.Empty(differences);
    }

    public static TheoryData<string> AllEnemies() => [.. Enemies.All.Select(enemy => enemy.Name), Loot.Barrel.Name, Loot.Chest.Name];

    /// <summary>An icon that has flown into its counter flies again with the next drop, beside a fresh one, and reaches the counter too.</summary>
    [Fact]
    public void A_flying_icon_comes_back_from_its_flight_as_a_fresh_one()
    {
        using var game = TestGame.AtMenu();
        var waves = game.Get<ResourceWaveContainer>();
        waves.SpawnWaveInstant(UILibrary.CurrencyTypes.Coin, new Vector2(100, 50), 1);
        var first = game.Get("FlyingIcon");
        game.Run(0.2);
        first.Get<Image>().Alpha = 0.5f;
        game.Run(2);

        waves.SpawnWaveInstant(UILibrary.CurrencyTypes.Coin, Vector2.Zero, 2);
        var (again, fresh) = (game.FindAll("FlyingIcon").First(), game.FindAll("FlyingIcon").Last());

        Assert.Same(first, again);
        Assert.Empty(Differences(again, fresh, again.Name));
        var arrivals = new[] { again, fresh }.Select(HudTests.LastPlace.Of).ToList();
        game.Run(2);
        Assert.All(arrivals, icon => Assert.True(!icon.Node.IsAlive && Vector2.Distance(icon.Place, game.Get("Coins/Icon").Position) < 1));
    }

    /// <summary>
    /// A ground tile whose scenery chance has thinned out, swapped, nudged and set stirring, and which has scrolled away, is laid again as the
    /// template left it, for chance to decide afresh.
    /// </summary>
    [Fact]
    public void A_ground_tile_comes_back_from_its_life_as_a_fresh_one()
    {
        using var game = Battles.Open().StartQuietRun();
        var tile = game.Battle.mapManager.currentBiome.backgrounds[0];
        var first = tile.SpawnNode();
        game.Run(1);
        first.Destroy();
        game.Step();

        var (again, fresh) = (tile.Build(), tile.Build());

        Assert.Same(first, again);
        Assert.Empty(Differences(again, fresh, again.Name));
    }

    /// <summary>A pickup that throbbed and was taken, and a hammer that fell and struck, are given out again as fresh ones.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_power_ups_pickup_and_hammer_come_back_from_their_lives_as_fresh_ones(bool isPickup)
    {
        using var game = Battles.Open().StartQuietRun();
        var powerUps = game.Battle.powerUpManager;
        var first = Spawn();
        game.Run(1.5);
        if (isPickup)
        {
            first.Get<PowerUpScript>().Vanish();
        }

        game.Run(3);
        var (again, fresh) = (Spawn(), Spawn());
        game.Step();

        Assert.Same(first, again);
        Assert.Empty(Differences(again, fresh, again.Name));

        Node Spawn()
        {
            if (!isPickup)
            {
                return powerUps.bigHammerPrefab.Spawn(powerUps.Node).Node;
            }

            powerUps.SpawnPowerup(game.Catalog.PowerUps.Shield, new Vector2(0, 3));
            return powerUps.spawnedPowerups[^1].Node;
        }
    }

    /// <summary>The timer of a power-up that has run out and left the column comes back as a fresh one.</summary>
    [Fact]
    public void A_power_ups_timer_comes_back_from_its_life_as_a_fresh_one()
    {
        using var game = TestGame.AtMenu().Play().Press(Vector2.Zero);
        var shield = game.Catalog.PowerUps.Shield;
        game.Battle.powerUpManager.ActivatePowerup(shield);
        var column = game.Step().Get<PowerupsContainer>();
        var first = column.powerupScripts.Single().Node;
        game.Run(shield.m_duration + 2);

        var (again, fresh) = (UILibrary.instance.powerupTimer.SpawnNode(column.Node.Parent), UILibrary.instance.powerupTimer.SpawnNode(column.Node.Parent));
        game.Step();

        Assert.Same(first, again);
        Assert.Empty(Differences(again, fresh, again.Name));
    }

    public static TheoryData<int> AllHeroes() => [.. Enumerable.Range(0, Heroes.Names.Count)];

    /// <summary>Builds a copy and keeps it, and answers whether it was a spare: a copy built anew costs its objects.</summary>
    private static bool BuildsFromSpare(Func<Node> build, List<Node> held)
    {
        var counted = AllocationCount.Start();
        held.Add(build());
        return counted.Bytes == 0;
    }

    private static List<Node> Fire(TestGame game, VikingWeaponScript weapon)
    {
        weapon.Shoot();
        var shots = weapon.bulletParent.Children.Where(shot => shot.Template == weapon.bullet).ToList();
        game.Step();
        return shots;
    }

    /// <summary>Lets every shot end. The orbiting shield ends only with its weapon, which a change of hero replaces.</summary>
    private static VikingWeaponScript Spend(TestGame game, int hero)
    {
        game.Catalog.Events.onCharacterChangeRequest.Raise(hero);
        return game.Run(6).Get<VikingWeaponScript>();
    }

    private static IEnumerable<string> Differences(Node again, Node fresh, string path) => Differences(again, fresh, (again, fresh), path);

    private static IEnumerable<string> Differences(Node again, Node fresh, (Node Again, Node Fresh) roots, string path)
    {
        var differences = Fields(typeof(Node), again, fresh, roots, path).ToList();
        differences.AddRange(again.Components.Zip(fresh.Components, (mine, its) => Fields(mine.GetType(), mine, its, roots, $"{path}:{mine.GetType().Name}")).SelectMany(found => found));
        differences.AddRange(again.Children.Zip(fresh.Children, (mine, its) => Differences(mine, its, roots, $"{path}/{mine.Name}")).SelectMany(found => found));
        return differences;
    }

    private static IEnumerable<string> Fields(Type? type, object again, object fresh, (Node Again, Node Fresh) roots, string path)
    {
        for (; type is not null && type != typeof(object); type = type.BaseType)
        {
            foreach (var field in type.GetFields(Own).Where(field => !Unlike.Contains(field.Name)))
            {
                var (mine, its) = (field.GetValue(again), field.GetValue(fresh));

                // A node makes its room for what few nodes have on first use, so the room is compared by what it holds: none holds nothing.
                if (field.FieldType.DeclaringType == typeof(Node) && field.FieldType.IsClass)
                {
                    var empty = Activator.CreateInstance(field.FieldType, nonPublic: true)!;
                    foreach (var difference in Fields(field.FieldType, mine ?? empty, its ?? empty, roots, $"{path}.{field.Name}"))
                    {
                        yield return difference;
                    }

                    continue;
                }

                if (!Alike(mine, its, roots))
                {
                    yield return $"{path}.{field.Name}: {mine} against {its}";
                }
            }
        }
    }

    // A node or component of its own tree must sit where the fresh one's does in the fresh tree, and one outside must be the same. What
    // else the two may not share, and what comes of cosmetic chance, is compared by its shape.
    private static bool Alike(object? mine, object? its, (Node Again, Node Fresh) roots) => (mine, its) switch
    {
        (Node or Component, Node or Component) => Place(mine, roots.Again) is { } place ? place == Place(its, roots.Fresh) : mine == its,
        (Delegate one, Delegate other) => one.GetInvocationList().Length == other.GetInvocationList().Length,
        (Handlers<EnemyScript> one, Handlers<EnemyScript> other) => one.Count == other.Count,
        (null or ICollection, null or ICollection) => ((mine as ICollection)?.Count ?? 0) == ((its as ICollection)?.Count ?? 0),
        (null, _) or (_, null) => mine == its,
        _ when mine.GetType().IsValueType || mine is string => Equals(mine, its),
        _ => true,
    };

    /// <summary>Where a node, or a component's node and its place on it, lies within a tree; null outside it.</summary>
    private static string? Place(object item, Node root)
    {
        var (node, index) = item is Component component ? (component.Node, component.Node.Components.ToList().IndexOf(component)) : ((Node)item, -1);
        var path = $":{index}";
        for (var step = node; step is not null; step = step.Parent)
        {
            if (step == root)
            {
                return path;
            }

            path = $"/{step.SiblingIndex}{path}";
        }

        return null;
    }
}

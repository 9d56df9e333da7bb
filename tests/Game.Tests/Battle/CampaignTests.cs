/*
 * Checks the catalog's table of levels against the rules of the route, then has a scripted player
 * play parts of it. A `Voyage` takes a game at its menu and a `Skill`, plays on from the profile's
 * level to `lastLevel` and gives one result for each level, whose `Fault` is null when nothing
 * went wrong. The starting profile therefore decides which stretch is tested.
 */
using BrindleDash.Content.Battle;
using BrindleDash.Content.Biomes;
using BrindleDash.Game.Battle;

namespace BrindleDash.Game.Tests.Battle;

/// <summary>The layout of the campaign and slices of its play. Playtest's campaign verb plays the whole.</summary>
public sealed class CampaignTests
{
    [Fact]
    public void The_route_meets_each_boss_once_on_a_fifth_level_and_crosses_every_biome()
    {
        using var game = Battles.Open();
        var levels = game.Catalog.Config.levelConfig.levelDefinitions;

        Assert.Equal(Enumerable.Range(1, 105), levels.Select(level => level.startingLevel));
        Assert.All(levels, level => Assert.Equal(level.startingLevel % 5 == 0, level.isBossLevel));
        // Compares the names in any order; strict means that a boss left out or met twice fails.
        // `Single` also demands that a boss level has one enemy.
        Assert.Equivalent(Bosses.All.Select(boss => boss.Name), levels.Where(level => level.isBossLevel).Select(level => level.enemies.Single().Name), strict: true);
        Assert.Empty(Enum.GetValues<EBiome>().Select(BiomeSet.Get).Except(levels.Select(level => level.biome)));
    }

    [Fact]
    public void Enemies_and_power_ups_arrive_one_at_a_time_in_the_first_forty_levels()
    {
        using var game = Battles.Open();
        var levels = game.Catalog.Config.levelConfig.levelDefinitions.Take(40).Where(level => !level.isBossLevel).ToList();

        // Bugs come only out of their mother.
        AssertArrivals(Enemies.All.Where(enemy => enemy != Enemies.Bug), level => level.enemies);
        AssertArrivals(game.Catalog.PowerUps.All, level => level.powerupPool);

        void AssertArrivals<T>(IEnumerable<T> kinds, Func<LevelDefinition, List<T>> found)
        {
            // The index of the first level with each kind, or -1 if it has none. Distinct indices
            // mean that no level brings two new kinds at once.
            var firsts = kinds.Select(kind => levels.FindIndex(level => found(level).Contains(kind))).ToList();
            Assert.DoesNotContain(-1, firsts);
            Assert.Distinct(firsts);
        }
    }

    [Fact]
    public void A_new_player_gets_past_the_first_boss_and_on_with_the_second_hero()
    {
        using var game = TestGame.AtMenu();

        var levels = new Voyage(game, Skill.Person).PlayThrough(lastLevel: 6).ToList();

        Assert.All(levels, level => Assert.True(level.Fault is null, level.ToString()));
        // Winning level 6 moves the player on to level 7.
        Assert.Equal((7, Heroes.Names[1]), (game.Level, levels[^1].Hero));
    }

    [Fact]
    public void A_player_who_never_moves_does_not_get_far()
    {
        using var game = TestGame.AtMenu(new Profile { Level = 5, HeroLevel = 8 });

        // Looks at the last level that was played, whichever that is, as a defeat may end the
        // voyage before level 9.
        Assert.False(new Voyage(game, Skill.Statue).PlayThrough(lastLevel: 9).Last().IsWon);
    }

    [Fact]
    public void The_last_boss_can_be_beaten_and_the_game_goes_on_after_it()
    {
        using var game = TestGame.AtMenu(new Profile { Level = 105, HeroLevel = 80 });

        Assert.Null(new Voyage(game, Skill.Person).PlayThrough(lastLevel: 105).Single().Fault);
        Assert.Equal(105, game.Play().Level);
    }

    [Theory]
    [InlineData(41)]
    [InlineData(104)]
    public void The_endless_level_starts_below_the_players_level_and_soon_outgrows_it(int level)
    {
        using var game = Battles.Open(level);
        var (present, endless) = (game.Catalog.Config.PlayedAt(level).baseHealth, game.Catalog.Config.levelConfig.infiniteLevelDefinition.baseHealthFormula!);

        // The endless level opens with a quarter to a half of the present health, and by its
        // twentieth step it has passed double.
        Assert.InRange(endless.GetValueAccumulative(1), present / 4f, present / 2f);
        Assert.True(endless.GetValueAccumulative(20) > 2 * present);
    }
}

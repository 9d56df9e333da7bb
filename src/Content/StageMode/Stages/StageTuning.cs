/*
 * Supplies the game configuration: base prices, healing per level, wave lengths and the tables
 * from which enemies and obstacles are drawn. Config fills the tables row by row through two
 * helpers, Mix for the shares of the enemy types and OneOf for obstacles of equal weight. Later
 * rows are harder.
 */
using BrindleDash.Game.StageMode;
using static BrindleDash.Game.StageMode.Obstacle.Type;

namespace BrindleDash.Content.StageMode;

/// <summary>Prices, and how the waves harden from level to level.</summary>
internal static class StageTuning
{
    /// <summary>
    /// The nested initializers without "new" write into objects that GameConfig has already
    /// created, so application, game and waveSettings must not be null after its constructor. The
    /// enemy table has six rows and the obstacle table seven, so the two do not end at the same
    /// level.
    /// </summary>
    public static GameConfig Config(string timeStampUrl) => new()
    {
        application = { timeStampUrl = timeStampUrl },
        game =
        {
            powerBasePrice = 20,
            lifeBasePrice = 15,
            healPerLevel = [25, 35, 45, 55, 70, 85, 100],
            waveSettings =
            {
                baseWaveLength = 15,
                baseWavesBeforeBoss = 5,
                wavesBeforeBossPerLevel = 0.3f,
                obstacleChanceLevels = [1],
                enemiesDifficulties =
                [
                    Mix(basic: 74, tank: 6, bomb: 6, bonus: 5, shooter: 4, chest: 5),
                    Mix(basic: 66, tank: 10, bomb: 7, bonus: 5, shooter: 7, chest: 5),
                    Mix(basic: 60, tank: 13, bomb: 8, bonus: 5, shooter: 10, chest: 4),
                    Mix(basic: 54, tank: 16, bomb: 8, bonus: 5, shooter: 13, chest: 4),
                    Mix(basic: 48, tank: 19, bomb: 8, bonus: 4, shooter: 17, chest: 4),
                    Mix(basic: 42, tank: 22, bomb: 9, bonus: 4, shooter: 20, chest: 3),
                ],
                obstaclesDifficulties =
                [
                    OneOf(RandomSlowMissile, TwoRandomSlowMissiles, ThreeRandomSlowMissiles),
                    OneOf(FourRandomSlowMissiles, RandomMissile, TwoRandomMissiles, SlowMissilePattern11211, SingleWall),
                    OneOf(ThreeRandomMissiles, SlowMissilePattern12121, SlowMissilePattern32123, SlowMissilePattern123_654, SingleWall),
                    OneOf(FourRandomMissiles, RandomFastMissile, MissilePattern11211, RandomMissileFollow, DoubleWall),
                    OneOf(TwoRandomFastMissiles, MissilePattern12121, MissilePattern32123, MissilePattern123_654, DoubleWallSide),
                    OneOf(ThreeRandomFastMissiles, FastMissilePattern11211, FastMissilePattern12121, RandomMissileFollow, DoubleWall, DoubleWallSide),
                    OneOf(FourRandomFastMissiles, FastMissilePattern32123, FastMissilePattern123_654, TwoRandomMissileFollow, TripleWallSide),
                ],
            },
        },
    };

    /// <summary>
    /// The rows above each add up to 100, so the numbers can be read as percentages: the first is
    /// 74 + 6 + 6 + 5 + 4 + 5. Nothing here checks the sum, so take from one type what you give to
    /// another. From first row to last, basic falls from 74 to 42 while tanks rise from 6 to 22.
    /// </summary>
    private static EnemyDifficultyLevel Mix(int basic, int tank, int bomb, int bonus, int shooter, int chest) => new(
        new(basic, AEnemy.Type.Basic),
        new(tank, AEnemy.Type.Tank),
        new(bomb, AEnemy.Type.Bomb),
        new(bonus, AEnemy.Type.Bonus),
        new(shooter, AEnemy.Type.Shooter),
        new(chest, AEnemy.Type.Chest));

    /// <summary>
    /// Every type gets the weight 1, so none is favoured within a row. Listing a type twice would
    /// add a second entry for it.
    /// </summary>
    private static ObstacleDifficultyLevel OneOf(params Obstacle.Type[] types) => new([.. types.Select(type => new ObstacleDifficulty(1, type))]);
}

/*
 * Turns each obstacle type into a script, a list of pieces to drop with a speed, a lane and a wait
 * before the next. StepsOf picks the script, Scattered and Volleys write the list, and Formation
 * supplies the lanes for the missile patterns. The pieces are missiles, seekers and barricades,
 * each with a warning child that its SubObstacle is given to control. Lanes are numbered from 0 to
 * 4.
 */
using BrindleDash.Game.StageMode;
using static BrindleDash.Game.StageMode.Obstacle.Type;

namespace BrindleDash.Content.StageMode;

/// <summary>The thirty obstacle scripts, and the missiles and barricades that they drop.</summary>
internal static class Obstacles
{
    /// <summary>
    /// The three paces set apart scripts of the same shape: a pattern has the same lanes and gaps
    /// at 6, 9 or 13.
    /// </summary>
    private const float Slow = 6;
    private const float Usual = 9;
    private const float Fast = 13;

    /// <summary>The pace of the ground, on which a barricade stands.</summary>
    private const float WallSpeed = 3;
    /// <summary>
    /// The wait after each randomly placed piece, the last one included.
    /// </summary>
    private const float RandomGap = 0.7f;

    /// <summary>Long enough to step one lane aside between two volleys.</summary>
    private const float VolleyGap = 0.9f;
    /// <summary>
    /// Where the alert badge stands on the field, and also the measure by which the lane stripe is
    /// shifted down again.
    /// </summary>
    private const float WarningHeight = 3.6f;
    /// <summary>
    /// A base value that passes through EnemyBullet.ScaledByLevel before it becomes damage.
    /// </summary>
    private const float MissileDamage = 0.75f;

    /// <summary>
    /// In leads to Blink by itself, and Blink loops until the "Out" trigger ends the warning. Blink
    /// begins at scale 1, where In stops, so the badge does not jump.
    /// </summary>
    private static readonly StateMachine WarningMoves = new StateMachine()
        .State(new Clip("In", 0.2f).Scale("Badge", (0, 0.2f), (0.2f, 1, Ease.OutBack)), then: "Blink")
        .State(new Clip("Blink", 0.3f, loops: true).Scale("Badge", (0, 1), (0.15f, 1.18f), (0.3f, 1)))
        .State(new Clip("Out", 0.2f).Fade(Clip.Self, (0, 1), (0.2f, 0)), isFinal: true)
        .FromAny("Out", When.Trigger("Out"));

    private static Template<SubObstacle> Missile => new("Missile", node => FurnishMissile(node, warningSeconds: 1));

    /// <summary>Its warning lasts for as long as it follows, so that it falls where the warning stopped.</summary>
    private static Template<SubObstacle> Seeker => new("Seeker", node => FurnishMissile(node, warningSeconds: 1.7f).Add(new FollowTarget { m_multiplier = 2 }));

    /// <summary>
    /// Unlike a missile it carries no EnemyBullet and no damage figure, and is marked by the
    /// PlayerKiller tag instead. It sets no warning time, so SubObstacle's own default applies.
    /// </summary>
    private static Template<SubObstacle> Barricade => new("Barricade", node => node
        .Tagged(Tags.PlayerKiller).OnLayer(Layers.Barricade)
        .Add(new Body())
        .Add(new BoxTrigger(1, 0.45f))
        .Child(Dressing.Picture(Art.StageHazards.Wall, 1.35f, DrawOrder.Figures + 1))
        .Child(Warning(laneWidth: 1.2f), out var warning)
        .Add(new SubObstacle { m_warningObject = warning }));

    /// <summary>
    /// The steps are worked out when a node is furnished from the template, not when Script is
    /// called.
    /// </summary>
    public static Template<Obstacle> Script(Obstacle.Type type) =>
        new(type.ToString(), node => node.Add(new Obstacle { m_subObstaclesParams = StepsOf(type) }));

    /// <summary>
    /// The arms are tried from top to bottom and each "&lt;=" takes what the earlier ones left, so
    /// they rely on the enum's order. The distance from the first type of a group gives the count
    /// or shape: a type two places after RandomSlowMissile drops 1 + 2 = 3 missiles. A new enum
    /// value inserted inside a group would shift the results after it.
    /// </summary>
    private static SubObstacleParams[] StepsOf(Obstacle.Type type) => type switch
    {
        <= FourRandomSlowMissiles => Scattered(Missile, Slow, 1 + (type - RandomSlowMissile)),
        <= FourRandomMissiles => Scattered(Missile, Usual, 1 + (type - RandomMissile)),
        <= FourRandomFastMissiles => Scattered(Missile, Fast, 1 + (type - RandomFastMissile)),
        <= SlowMissilePattern123_654 => Formation(Slow, type - SlowMissilePattern11211),
        <= MissilePattern123_654 => Formation(Usual, type - MissilePattern11211),
        <= FastMissilePattern123_654 => Formation(Fast, type - FastMissilePattern11211),
        SingleWall => Scattered(Barricade, WallSpeed, 1),
        DoubleWall => Volleys(Barricade, WallSpeed, [1, 3]),
        DoubleWallSide => Volleys(Barricade, WallSpeed, [0, 1]),
        TripleWallSide => Volleys(Barricade, WallSpeed, [0, 1, 2]),
        _ => Scattered(Seeker, Usual, 1 + (type - RandomMissileFollow)),
    };

    /// <summary>The digits in a formation's name say in which volley each lane is hit.</summary>
    private static SubObstacleParams[] Formation(float speed, int shape) => shape switch
    {
        0 => Volleys(Missile, speed, [0, 1, 3, 4], [2]),
        1 => Volleys(Missile, speed, [0, 2, 4], [1, 3]),
        2 => Volleys(Missile, speed, [2], [1, 3], [0, 4]),
        _ => Volleys(Missile, speed, [0], [1], [2], [4], [3], [2]),
    };

    /// <summary>
    /// One set of parameters is repeated count times, and randomPosition leaves the lane to chance.
    /// A count of 3 gives three pieces with a wait of 0.7 after each.
    /// </summary>
    private static SubObstacleParams[] Scattered(Template<SubObstacle> piece, float speed, int count) =>
        [.. Enumerable.Repeat(new SubObstacleParams(piece, speed) { randomPosition = true, timeBeforeNext = RandomGap }, count)];

    /// <summary>
    /// Only the last lane of a volley carries the gap, so its pieces fall together: [0, 1, 3, 4],
    /// [2] gives waits of 0, 0, 0, 0.9 and 0.9. The last lane is recognised by its number, so a
    /// lane must not appear twice within one volley, or the gap would also come early.
    /// </summary>
    private static SubObstacleParams[] Volleys(Template<SubObstacle> piece, float speed, params int[][] volleys) =>
    [
        .. volleys.SelectMany(lanes => lanes.Select(lane =>
            new SubObstacleParams(piece, speed) { position = lane, timeBeforeNext = lane == lanes[^1] ? VolleyGap : 0 })),
    ];

    /// <summary>
    /// Returns the furnished node so that Seeker can add its FollowTarget to it.
    /// </summary>
    private static Node FurnishMissile(Node node, float warningSeconds) => node
        .Tagged(Tags.EnemyBullet).OnLayer(Layers.Hazard)
        .Add(new Body())
        .Add(new BoxTrigger(0.3f, 1.1f))
        .Child(Dressing.Picture(Art.StageHazards.Missile, 1.5f, DrawOrder.EnemyShots))
        .Child(Warning(laneWidth: 0.7f), out var warning)
        .Add(new EnemyBullet { damages = EnemyBullet.ScaledByLevel(MissileDamage), m_updateOrder = false, m_distanceToDestroy = Battlefield.Limit })
        .Add(new SubObstacle { m_warningObject = warning, m_timeBeforeStart = warningSeconds });

    /// <summary>
    /// The offset is relative to the piece, so for one at SpawnHeight the badge appears at height
    /// 3.6 and the stripe is centred on -1. The stripe's length is divided by laneWidth because the
    /// node is scaled by it: at 0.7 it is about 22.9 long before scaling and 16 after.
    /// </summary>
    private static Node Warning(float laneWidth) => new Node("Warning").At(0, WarningHeight - Battlefield.SpawnHeight).Inactive()
        .Child(new Node("Lane").At(0, -WarningHeight - 1).Scaled(laneWidth).Faded(0.55f)
            .Add(new SpriteRenderer(Art.Hazards.Lane) { Mode = SpriteMode.Tiled, Size = new Vector2(1, 16 / laneWidth), Order = DrawOrder.GroundMarks }))
        .Child(Dressing.Picture(Art.Hazards.Alert, 1, DrawOrder.EnemyShots, "Badge"))
        .Add(new Animator(WarningMoves));
}

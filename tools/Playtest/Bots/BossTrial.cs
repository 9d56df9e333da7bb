using BrindleDash.Game.Battle;

namespace BrindleDash.Playtest;

/// <summary>One fight of the bot against one boss, and what was seen in it.</summary>
public sealed class BossTrial
{
    public const string Heading = "boss            try seconds  off post  attacks  longest lull  power-ups  result";

    private const string Lost = "not beaten";
    private const int MostTries = 3;
    private const float ArrivalSeconds = 7;
    private const float PostTolerance = 0.25f;

    /// <summary>Four seconds are the rules' own rest after a big attack, whose shots are still in the air meanwhile.</summary>
    private const float LongestFairLull = 5;

    /// <summary>Two at each of the two thresholds.</summary>
    private const int PowerUpsDue = 4;

    private readonly string _name;
    private readonly int _attempt;
    private readonly int[] _attacks = new int[2];
    /// <summary>Those on the field at the last look. A pickup is given out again once taken, so each arrival counts, not each pickup.</summary>
    private readonly HashSet<PowerUpScript> _lyingPowerUps = [];
    private readonly double _seconds;
    private double _longestLull;
    private int _powerUps;
    private float _offPost;

    private BossTrial(Template<EnemyScript> template, int seed, int attempt)
    {
        using var game = Battles.Open(seed: seed * MostTries + attempt);
        var (battle, time) = (game.Battle, game.World.Time);
        var boss = game.Meet(template);
        var (arrivedAt, lastAttackAt, isOver) = (time.Now, time.Now, false);
        battle.onLevelCompleted += () => isOver = true;
        boss.Attacked += step =>
        {
            _attacks[step - 1]++;
            _longestLull = Math.Max(_longestLull, time.Now - lastAttackAt);
            lastAttackAt = time.Now;
        };
        boss.Node.Find<ShootingEnemy>()?.onShoot += _ => lastAttackAt = time.Now;
        game.Stepped += Observe;
        (var isWon, _seconds) = game.Fight(Skill.Person);
        game.Stepped -= Observe;

        (_name, _attempt) = (template.Name, attempt);
        Fault = !isWon ? Lost
            : _offPost > PostTolerance ? "left its post"
            : _attacks.Contains(0) ? "an attack never came"
            : _longestLull > LongestFairLull ? "too long a lull"
            : _powerUps < PowerUpsDue ? "power-ups missing"
            : !game.TryRunUntil(() => isOver, 20) ? "the level never ended"
            : Leftover(game.LeaveRun().Run(5));

        void Observe()
        {
            var lying = Parents.singleton.movableEntities.FindAllInChildren<PowerUpScript>();
            _powerUps += lying.Count(powerUp => !_lyingPowerUps.Contains(powerUp));
            _lyingPowerUps.Clear();
            _lyingPowerUps.UnionWith(lying);
            if (!boss.isDead && time.Now - arrivedAt > ArrivalSeconds)
            {
                _offPost = Math.Max(_offPost, MathF.Abs(boss.Node.Y - boss.walkToPos.Y));
            }
        }
    }

    /// <summary>Null when the boss held up.</summary>
    public string? Fault { get; }

    /// <summary>A boss may well kill the bot now and then, so a lost fight is fought again from its start.</summary>
    public static BossTrial Hold(Template<EnemyScript> boss, int seed) => Enumerable.Range(1, MostTries)
        .Select(attempt => new BossTrial(boss, seed, attempt))
        .First(trial => trial.Fault != Lost || trial._attempt == MostTries);

    public override string ToString() =>
        $"{_name,-15} {_attempt,3} {_seconds,7:0} {_offPost,9:0.00} {_attacks[0],5}+{_attacks[1],-2} {_longestLull,13:0.0} {_powerUps,10}  {Fault ?? "beaten"}";

    private static string? Leftover(TestGame game) =>
        game.World.FindAll<Component>(includeInactive: true).Find(component => component is EnemyScript or EnemyBulletScript or PowerUpScript) is { } left
            ? $"{left.Node} was left behind"
            : null;
}

using BrindleDash.Game.Framework;
using BrindleDash.Game.Presentation;

namespace BrindleDash.Game.Battle;

/// <summary>A boss whose steps start animations, and whose attacks land on those animations' events.</summary>
public abstract class AnimatedBoss : BossEnemyScript
{
    /// <summary>The animation parameter that tells apart two attacks with one trigger.</summary>
    public const string MoveParameter = "Move";

    protected const int Lanes = 4;

    /// <summary>Where most of what falls from the sky lands; the ground then carries it towards the hero.</summary>
    protected static readonly Rect FarField = Rect.Between(new(-3, 1), new(3, 7));

    public required Animator animator;

    /// <summary>Raised with 1 or 2 when a step of that kind has fired.</summary>
    public event Action<int>? Attacked;

    protected NewEnemyManager enemyMan => Game.enemyManager;

    /// <summary>The trigger or switch that this boss's own animation dies by.</summary>
    protected abstract string DeathParameter { get; }

    public bool CantAttack() => CantShoot();

    protected abstract bool Phase1Update(float timer);

    protected abstract bool Phase2Update(float timer);

    protected override void OnCreated()
    {
        base.OnCreated();
        phase1 = timer => Announce(1, Phase1Update(timer));
        phase2 = timer => Announce(2, Phase2Update(timer));
    }

    protected override void OnDied()
    {
        base.OnDied();
        animator.SetBool(DeathParameter, true);
    }

    /// <summary>A step that attacks once its time has come.</summary>
    protected static bool Timed(float timer, float cadence, Action attack)
    {
        if (timer >= cadence)
        {
            attack();
        }

        return timer >= cadence;
    }

    protected void Bind(int index, Action handler) => animator.Node.Get<AnimatorEventDispatcher>().Bind(index, handler);

    protected void Animate(string trigger, int move = 0)
    {
        animator.SetInt(MoveParameter, move);
        animator.SetTrigger(trigger);
    }

    protected Vector2 RandomPlaceIn(Rect area) => new(Random.Range(area.Left, area.Right), Random.Range(area.Bottom, area.Top));

    protected void Drop(Template hazard, Rect area) => hazard.SpawnNode(Parents.singleton.enemyBullets, RandomPlaceIn(area));

    /// <param name="reach">The share of the field's width, from the left, that the lanes spread over.</param>
    protected void SendDownLane(Template<EnemyScript> minion, int lane, float reach = 1) =>
        enemyMan.SpawnNormalEnemy(minion, lane / (Lanes - 1f) * reach);

    protected void Quake(float seconds = 0.1f, float strength = 0.2f)
    {
        Game.camera.Shake(seconds, strength);
        VibrationManager.Vibrate(VibrationManager.Force.Heavy);
    }

    /// <summary>Calls in a list of enemies one by one: at the top of the field, or at one of the given places.</summary>
    protected IEnumerator<Wait> Summon(IEnumerable<SpawnedEnemy> list, FloatRange pause, IReadOnlyList<Node>? places = null)
    {
        foreach (var enemy in list.SelectMany(entry => Enumerable.Repeat(entry.enemyPrefab, entry.count)))
        {
            _ = places is { Count: > 0 } ? enemyMan.SpawnNormalEnemy(enemy, Random.Pick(places).Position) : enemyMan.SpawnNormalEnemy(enemy);
            yield return Wait.Seconds(Random.Range(pause));
        }
    }

    private bool Announce(int step, bool hasFired)
    {
        if (hasFired)
        {
            Attacked?.Invoke(step);
        }

        return hasFired;
    }
}

using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Battle;

/// <summary>A boss that fires through the <see cref="ShootingEnemy"/> beside it, on its own time.</summary>
public abstract class ShootingBoss : AnimatedBoss
{
    /// <summary>Seconds between the shots of a fan that sweeps.</summary>
    protected const float SweepPause = 0.05f;

    protected ShootingEnemy shootingEnemyScript = null!;

    protected Node Muzzle => shootingEnemyScript.Muzzle;

    /// <summary>What the player feels at each shot.</summary>
    protected virtual VibrationManager.Force? Recoil => null;

    /// <summary>Binds the handlers of the animation's events.</summary>
    protected abstract void BindEvents();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        shootingEnemyScript = Node.Get<ShootingEnemy>();
        shootingEnemyScript.onShoot += OnShoot;
        shootingEnemyScript.onShootRequested = OnShootRequested;
        shootingEnemyScript.shootManually = true;
        BindEvents();
    }

    /// <summary>Starts the attack of a step that found the hero in range.</summary>
    protected virtual void OnShootRequested() => Animate("attack");

    protected virtual void Dress(Node bullet) => Shots.Pop(bullet);

    /// <summary>A step that, once its time has come, still waits for the hero to be in range.</summary>
    protected bool RangeGated(float timer, float cadence) => timer >= cadence && shootingEnemyScript.AttackIfShould();

    /// <summary>The same, for a boss that must remember which attack it asked for.</summary>
    protected bool RangeGated(float timer, float cadence, ref int marker, int attack)
    {
        marker = timer >= cadence ? attack : marker;
        return RangeGated(timer, cadence);
    }

    protected Valley AimedValley(Node start, int count, float cone) => new(start.Position, count, cone, Angle.Of(plr.Node.Position - start.Position));

    protected void Shoot(Valley valley, int slice) => shootingEnemyScript.Shoot(valley.Start, valley.Direction(slice));

    /// <summary>Fires a whole fan at once.</summary>
    protected void ShootValley(Valley valley)
    {
        foreach (var slice in valley.Slices)
        {
            Shoot(valley, slice);
        }
    }

    /// <summary>Fires a fan shot by shot: counter-clockwise, unless its slices are given in another order.</summary>
    protected Routine SweepValley(Valley valley, float pause = SweepPause, IEnumerable<int>? slices = null) =>
        StartRoutine(OneByOne(slices ?? valley.Slices, pause, slice => Shoot(valley, slice)));

    /// <summary>Fires at the hero again and again, aiming anew each time.</summary>
    protected void ShootPlayerSeries(Node source, int count, float pause) => StartRoutine(OneByOne(Enumerable.Range(0, count), pause, _ =>
    {
        shootingEnemyScript.shootingPosition = source;
        shootingEnemyScript.ShootPlayer();
    }));

    protected static IEnumerator<Wait> OneByOne(IEnumerable<int> shots, float pause, Action<int> fire)
    {
        foreach (var shot in shots)
        {
            fire(shot);
            yield return Wait.Seconds(pause);
        }
    }

    private void OnShoot(Node bullet)
    {
        Dress(bullet);
        if (Recoil is { } force)
        {
            VibrationManager.Vibrate(force);
        }
    }
}

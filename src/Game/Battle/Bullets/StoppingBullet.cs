namespace BrindleDash.Game.Battle;

/// <summary>Brakes, and bursts when its time is up.</summary>
public sealed class StoppingBullet : BulletScript
{
    /// <summary>The share of its speed that is left after a second.</summary>
    public float drag = 0.95f;
    public float timeToExplode = 2;

    protected override bool Rewind(Component fresh)
    {
        (drag, timeToExplode) = (((StoppingBullet)fresh).drag, ((StoppingBullet)fresh).timeToExplode);
        return base.Rewind(fresh);
    }

    protected override void OnCreated() => PlayStartSound();

    protected override void UpdateMovement()
    {
        bulletVel *= MathF.Pow(drag, Time.Delta);
        timeToExplode -= Time.Delta;
        if (timeToExplode <= 0 && !HasEnded)
        {
            End();
            SpawnFx();
        }

        base.UpdateMovement();
    }
}

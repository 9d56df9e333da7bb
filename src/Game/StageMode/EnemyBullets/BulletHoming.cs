namespace BrindleDash.Game.StageMode;

/// <summary>Steers an enemy bullet towards the hero. Its cannon must be one that passes the hero on.</summary>
public sealed class BulletHoming : Component
{
    private const float SidewaysPull = 5;

    public float m_multiplier = 1;

    /// <summary>Turns the whole velocity at the hero, in place of pulling it sideways.</summary>
    public bool m_perfectAim;

    public Body rigidbody => m_bullet.rigidbody;

    private EnemyBullet m_bullet => field ??= Node.Get<EnemyBullet>();

    protected override void OnFrame()
    {
        if (m_bullet.m_playerTransform is not { IsAlive: true } hero)
        {
            return;
        }

        var toHero = hero.Position - Node.Position;
        if (m_perfectAim)
        {
            var angle = Angle.Between(Angle.Of(rigidbody.Velocity), Angle.Of(toHero)) * m_multiplier;
            Log.Info(FormattableString.Invariant($"{angle}"));
            rigidbody.Velocity = rigidbody.Velocity.Rotated(angle);
        }
        else
        {
            rigidbody.Velocity += new Vector2(Time.Delta * SidewaysPull * m_multiplier * toHero.X, 0);
        }

        Node.Up = m_perfectAim || rigidbody.Velocity.Y < 0 ? -rigidbody.Velocity : rigidbody.Velocity;
    }
}

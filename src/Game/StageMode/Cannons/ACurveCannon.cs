namespace BrindleDash.Game.StageMode;

/// <summary>A cannon whose pace and muzzle speed are curves over its own clock.</summary>
public abstract class ACurveCannon : ACannon
{
    public required Curve m_shootVelocityCurve;

    /// <summary>Seconds between shots, always above 0.</summary>
    public required Curve m_cadencyCurve;

    protected float m_shootTime;
    protected float m_shootDeltatime;

    public override bool Tick() => IsEnabled && Advance(autoShoot);

    public override void Shoot()
    {
        m_shootDeltatime -= TakeCadency();
        CreateBullet(m_shootVelocityCurve.At(m_shootTime), m_shootDeltatime);
    }

    /// <param name="overshoot">Seconds by which the shot is late.</param>
    protected abstract void CreateBullet(float velocity, float overshoot);

    /// <summary>Reads the wait before the next shot off the curve, and answers the time that this shot uses up.</summary>
    protected virtual float TakeCadency() => m_cadency = m_cadencyCurve.At(m_shootTime);

    /// <summary>For a cannon whose shot uses up the wait that led to it, and not the one that follows.</summary>
    protected float TakePreviousCadency()
    {
        var waited = m_cadency;
        m_cadency = m_cadencyCurve.At(m_shootTime);
        return waited;
    }

    protected bool Advance(bool mayShoot)
    {
        var isDue = mayShoot && m_shootDeltatime > m_cadency;
        if (isDue)
        {
            Shoot();
        }

        m_shootTime += Time.Delta;
        m_shootDeltatime += Time.Delta;
        return isDue;
    }
}

namespace BrindleDash.Game.StageMode;

/// <summary>Sweeps its aim along a curve, and fires whenever it is ticked.</summary>
public sealed class PatternCannon : ACurveCannon
{
    /// <summary>Degrees over time.</summary>
    public required Curve m_angleCurve;

    public override bool Tick() => Advance(mayShoot: true);

    protected override void OnFirstFrame() => m_cadency = m_cadencyCurve.At(m_shootTime);

    protected override float TakeCadency() => TakePreviousCadency();

    // A late bullet starts where it would have been, which keeps the pattern even. An early one never starts behind the muzzle.
    protected override void CreateBullet(float velocity, float overshoot)
    {
        var direction = Angle.Direction(m_angleCurve.At(m_shootTime));
        Launch(Node.Position + direction * velocity * Math.Max(overshoot, 0), direction, velocity, hero: null);
    }
}

namespace BrindleDash.Game.StageMode;

/// <summary>Speeds a body up, or slows it down, along the way it is going.</summary>
public sealed class SpeedModifier : Component
{
    public float m_speedModifier = 1;

    public Body rigidbody => field ??= Node.Get<Body>();

    protected override void OnFrame() => rigidbody.Velocity += rigidbody.Velocity.Normalized() * m_speedModifier * Time.Delta;
}

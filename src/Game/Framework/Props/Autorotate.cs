namespace BrindleDash.Game.Framework;

/// <summary>Keeps its node turning. In a flat world that is the same in the parent's space as in the world's.</summary>
public sealed class Autorotate : Component
{
    /// <summary>Degrees a second.</summary>
    public float rotationSpeed;

    protected override void OnFrame() => Node.LocalRotation = Angle.Wrap(Node.LocalRotation + rotationSpeed * Time.Delta);
}

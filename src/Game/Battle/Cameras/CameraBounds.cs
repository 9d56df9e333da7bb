namespace BrindleDash.Game.Battle;

/// <summary>A rectangle around its node, which the run's camera keeps equal to what it shows.</summary>
public sealed class CameraBounds : Component
{
    public Vector2 Size { get; set; }
}

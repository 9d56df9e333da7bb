namespace BrindleDash.Game.Battle;

/// <summary>What a bullet leaves where it hits.</summary>
public sealed class BulletFxScript : Component
{
    /// <summary>The effect is over when this emitter's particles are.</summary>
    public required ParticleEmitter mainEffect;

    /// <summary>Effects without a name of their own share one pool, and so one look.</summary>
    public string specialPoolName = "";
}

namespace BrindleDash.Game.Battle;

/// <summary>What a bullet leaves where it hits.</summary>
public sealed class BulletFxScript : Component
{
    /// <summary>
    /// The most effects of one pool on show at once: eight hits in every frame of a spark's life. A shot that pierces strikes a whole crowd,
    /// so nothing else bounds them; beyond this, the oldest gives way to the new hit, where a crowd's sparks cannot be told apart.
    /// </summary>
    public const int MostShown = 128;

    /// <summary>The effect is over when this emitter's particles are.</summary>
    public required ParticleEmitter mainEffect;

    /// <summary>Effects without a name of their own share one pool, and so one look.</summary>
    public string specialPoolName = "";

    /// <summary>Takes the effect back to its pool once it is over; made on its first hit, and run again on each after.</summary>
    internal Routine? homecoming;

    // Its emitter is of its own tree, which is rewound with it.
    protected override bool Rewind(Component fresh)
    {
        (specialPoolName, homecoming) = (((BulletFxScript)fresh).specialPoolName, null);
        return true;
    }
}

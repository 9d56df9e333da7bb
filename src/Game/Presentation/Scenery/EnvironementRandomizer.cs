namespace BrindleDash.Game.Presentation;

/// <summary>A randomiser that also nudges its node about, and can put something else in its place when it is absent.</summary>
public sealed class EnvironementRandomizer : SpriteRandomizer
{
    /// <summary>The switch for everything that it does.</summary>
    public bool spriteSwap;

    public bool randomizePosition;
    public float radius;
    public Node? other;

    /// <summary>Scenery keeps the colours that it was drawn in.</summary>
    public void ColorRandomize()
    {
    }

    /// <summary>One that stands in for another node cannot rewind, as that node lies in its own copy.</summary>
    protected override bool Rewind(Component fresh)
    {
        var randomizer = (EnvironementRandomizer)fresh;
        (spriteSwap, randomizePosition, radius) = (randomizer.spriteSwap, randomizer.randomizePosition, randomizer.radius);
        return other is null && randomizer.other is null && base.Rewind(fresh);
    }

    protected override void OnFirstFrame()
    {
        if (!spriteSwap)
        {
            return;
        }

        if (randomizePosition)
        {
            Node.LocalPosition += World.CosmeticRandom.InsideUnitCircle * radius;
        }

        base.OnFirstFrame();
        if (randomizePresence)
        {
            other?.SetActive(!Node.IsActive);
        }
    }
}

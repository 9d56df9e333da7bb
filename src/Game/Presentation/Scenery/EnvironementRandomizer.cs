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

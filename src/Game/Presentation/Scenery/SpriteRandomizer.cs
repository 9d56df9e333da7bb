namespace BrindleDash.Game.Presentation;

/// <summary>Decides on its first frame whether a piece of scenery is there, and what it looks like.</summary>
public class SpriteRandomizer : Component
{
    public bool randomizePresence;

    /// <summary>Percent.</summary>
    public float presenceChance;

    public bool randomizeSprite;
    public IReadOnlyList<Sprite> sprites = [];

    // What it decided is in its node, which rewinds by itself; its settings are kept through a life.
    protected override bool Rewind(Component fresh)
    {
        var randomizer = (SpriteRandomizer)fresh;
        (randomizePresence, presenceChance, randomizeSprite, sprites) =
            (randomizer.randomizePresence, randomizer.presenceChance, randomizer.randomizeSprite, randomizer.sprites);
        return true;
    }

    protected override void OnFirstFrame()
    {
        if (randomizePresence && presenceChance < World.CosmeticRandom.Range(0, 100))
        {
            Node.SetActive(false);
        }

        if (randomizeSprite && sprites.Count > 0 && Node.Find<SpriteRenderer>() is { } renderer)
        {
            renderer.Sprite = World.CosmeticRandom.Pick(sprites);
        }
    }
}

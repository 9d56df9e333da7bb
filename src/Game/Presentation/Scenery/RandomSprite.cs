/*
 * Gives a renderer one sprite drawn at random on the first frame; an empty list leaves its picture
 * as it was.
 */
namespace BrindleDash.Game.Presentation;

public sealed class RandomSprite : Component
{
    /// <summary>The node's own when it is not set.</summary>
    public SpriteRenderer? spriteRenderer;

    public IReadOnlyList<Sprite> sprites = [];

    protected override void OnFirstFrame()
    {
        if (sprites.Count > 0)
        {
            (spriteRenderer ?? Node.Get<SpriteRenderer>()).Sprite = World.CosmeticRandom.Pick(sprites);
        }
    }
}

namespace BrindleDash.Playtest;

/// <summary>A test card for the renderer: a coin as the mask on a gem, in each of the ways that they can meet.</summary>
internal sealed class BlendShots : ShotSet
{
    public void Masks()
    {
        using var game = TestGame.WithScene(scene => scene
            .Child(new Node("Camera").Add(new Camera { OrthographicSize = 4, Background = Color.Hex("#5a8a48") }))
            .WithChildren(Enum.GetValues<Blend>().Select((blend, index) => new Node(blend.ToString())
                .At(index % 2 * 2 - 1, 3 - index / 2 * 2)
                .Scaled(2)
                .Add(new SpriteRenderer(Art.Icons.Gem) { Material = new SpriteMaterial { Mask = Art.Icons.Coin, MaskBlend = blend, MaskTiling = new Vector2(2) } }))));
        Snap(game, "masks");
    }
}

namespace BrindleDash.Content.Biomes;

/// <summary>The looks of what a biome switches on over its ground. Rain and snow are centred on the view and wait to be played.</summary>
public static class Weather
{
    private static readonly Vector2 WidestView = new(14, 24);

    private static readonly ParticleStyle Drops = new(Art.Skies.Raindrop)
    {
        Rate = 130,
        Lifetime = 0.5f,
        Speed = (13, 17),
        Heading = -100,
        Spread = 2,
        Size = (0.7f, 1.2f),
        FacesVelocity = true,
    };

    private static readonly ParticleStyle Splashes = new(Art.Skies.Splash) { Rate = 36, Lifetime = 0.4f, SizeOverLife = Curve.Linear((0, 0.2f), (1, 1)) };

    private static readonly ParticleStyle Flakes = new(Art.Skies.Snowflake)
    {
        Rate = 32,
        Lifetime = (3, 4),
        Speed = (1.6f, 2.8f),
        Heading = -105,
        Spread = 30,
        Size = (0.45f, 1),
    };

    public static Template<ParticleEmitter> Rain => new("Rain", node => node
        .Add(Falling(Drops, "#dcecff80"))
        .Child(new Node("Splashes").Add(Falling(Splashes, "#dcecff60", DrawOrder.GroundMarks - 1))));

    public static Template<ParticleEmitter> Snow => new("Snow", node => node.Add(Falling(Flakes, "#ffffffd0")));

    /// <summary>A haze over the far end of the field. It hangs from the middle of the top edge of the zoomed-out view.</summary>
    public static Template<SpriteRenderer> Glow => Light("Glow", Art.Skies.Glow, "#27306e70");

    /// <summary>Shafts of sunlight. They hang from the top left corner of the zoomed-out view.</summary>
    public static Template<SpriteRenderer> GodRays => Light("GodRays", Art.Skies.GodRays, "#fff6c858");

    private static Template<SpriteRenderer> Light(string name, Sprite sprite, string color) =>
        new(name, node => node.Add(new SpriteRenderer(sprite) { Color = Color.Hex(color), Order = DrawOrder.Scenery + 1 }));

    // Drops are born all over the view and fade in, so that weather starts everywhere at once.
    private static ParticleEmitter Falling(ParticleStyle style, string color, int order = DrawOrder.Weather) =>
        new(style with { Area = WidestView, Color = Color.Hex(color), AlphaOverLife = Curve.Linear((0, 0), (0.2f, 1), (0.7f, 1), (1, 0)) })
        {
            Loops = true,
            PlaysOnEnable = false,
            Order = order,
        };
}

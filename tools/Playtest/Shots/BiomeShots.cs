using BrindleDash.Content.Biomes;
using BrindleDash.Game.Battle;

namespace BrindleDash.Playtest;

/// <summary>Every biome with its light and weather, and a few figures to judge its ground by.</summary>
internal sealed class BiomeShots : ShotSet
{
    private const float RunZoom = 8;
    private const float MenuZoom = 11;
    private const float TileHeight = 15;

    private static IEnumerable<EBiome> Ids => Enum.GetValues<EBiome>();

    public void Run() => SnapEach("run", RunZoom, (biome, _) => [Tile(biome, 0, -3), Tile(biome, 1, TileHeight - 3)]);

    public void Menu() => SnapEach("menu", MenuZoom, (biome, _) => [Tile(biome, 2, -TileHeight / 2), Tile(biome, 1, TileHeight / 2)]);

    public void Transitions() => SnapEach("leaving", MenuZoom, (biome, next) =>
        [Tile(biome, 0, -TileHeight), biome.transitionFrom.Build(), next.transitionTo.Build(), Tile(next, 2, TileHeight)]);

    private static Node Tile(Biome biome, int index, float y) => biome.backgrounds[index].Build().At(0, y);

    private static IEnumerable<Node> Fight()
    {
        (Figure Figure, float X, float Y)[] cast =
        [
            (EnemyFigures.Dvergar, -2.6f, 1),
            (EnemyFigures.Dokkalfar, 1.8f, 3.5f),
            (EnemyFigures.Wolf, -0.6f, 4.5f),
            (EnemyFigures.Harri, 1.2f, -2),
        ];
        return cast.Select(member => new Node("Figure").At(member.X, member.Y).Child(member.Figure.BuildShadow()).Child(member.Figure.Build()));
    }

    private static Node Sky(Biome biome) => new Node("Sky")
        .Child(Weather.Glow.Build().At(0, MenuZoom).With(glow => glow.SetActive(biome.useGlow)).With(glow => glow.Get<SpriteRenderer>().Color = biome.GetGlowColor(0)))
        .Child(Weather.GodRays.Build().At(-MenuZoom * 9 / 16, MenuZoom).With(rays => rays.SetActive(biome.useGodRay)))
        .Child(Weather.Rain.Build().With(rain => rain.Get<ParticleEmitter>().PlaysOnEnable = biome.useRain))
        .Child(Weather.Snow.Build().With(snow => snow.Get<ParticleEmitter>().PlaysOnEnable = biome.useSnow));

    private void SnapEach(string view, float zoom, Func<Biome, Biome, Node[]> map)
    {
        foreach (var id in Ids)
        {
            // Seven steps on, so that the neighbours in a transition are seldom alike.
            var next = (EBiome)(((int)id + 7) % Ids.Count());
            using var game = TestGame.WithScene(scene => scene
                .Child(new Node("Camera").Add(new Camera { OrthographicSize = zoom }))
                .WithChildren(map(BiomeSet.Get(id), BiomeSet.Get(next)))
                .WithChildren(Fight())
                .Child(Sky(BiomeSet.Get(id))));
            Snap(game.Run(seconds: 3), $"{view}-{id}");
        }
    }
}

namespace BrindleDash.Game.Battle;

/// <summary>Lays the ground tile by tile ahead of the hero, and scrolls it and all that lies on it.</summary>
public sealed class CMapManager : Component
{
    private const int MostTiles = 20;
    private const float SpeedChangeSeconds = 1;

    public float backgroundFillPadding = 3;
    public float maxScrollingSpeed = 3;
    public required Config config;
    public required IntVariable currentLevel;

    /// <summary>The coloured glow.</summary>
    public required FadeScript fade;

    /// <summary>The god rays.</summary>
    public required FadeScript glow;
    public required ParticleEmitter rain;
    public required ParticleEmitter snow;
    public required Node backgroundParent;
    public float scrollingSpeedMul = 1;

    /// <summary>From the lowest to the highest.</summary>
    private readonly List<Background> backgrounds = [];
    private Biome? lastBackgroundBiome;
    private bool isStopped;

    public Biome currentBiome { get; private set; } = null!;

    public float GetScrollSpeed() => maxScrollingSpeed * scrollingSpeedMul;

    /// <summary>Answers whether the level lies in another biome, which then scrolls in behind a transition tile.</summary>
    public bool UpdateCurrentBiome(bool fadeGlowInstant)
    {
        var level = config.PlayedAt(currentLevel.Value);
        if (level.biome == currentBiome)
        {
            return false;
        }

        currentBiome = level.biome;
        currentBiome.Prefetch();
        StockTiles();
        Show(fade, currentBiome.useGlow, currentBiome.useGlow ? currentBiome.GetGlowColor(level.glowColorIndex) : null, fadeGlowInstant);
        Show(glow, currentBiome.useGodRay, null, fadeGlowInstant);
        Show(rain, currentBiome.useRain);
        Show(snow, currentBiome.useSnow);
        return true;
    }

    public void Stop() => SetStopped(true);

    public void Resume() => SetStopped(false);

    protected override void OnFirstFrame() => UpdateCurrentBiome(fadeGlowInstant: true);

    protected override void OnFrame()
    {
        var view = World.MainCamera!.View;
        if (backgrounds is [var lowest, ..] && TopOf(lowest) < view.Bottom - backgroundFillPadding)
        {
            backgrounds.RemoveAt(0);
            lowest.Node.Destroy();
        }

        while (backgrounds.Count == 0 || (TopOf(backgrounds[^1]) < view.Top + backgroundFillPadding && backgrounds.Count < MostTiles))
        {
            var tile = lastBackgroundBiome is { } left && left != currentBiome ? Transition(left, currentBiome) : Tile(currentBiome);
            tile.Node.Position = new Vector2(0, backgrounds is [.., var highest] ? TopOf(highest) + tile.size / 2f : view.Bottom);
            backgrounds.Add(tile);
            lastBackgroundBiome = currentBiome;
        }

        Scroll(GetScrollSpeed() * Time.Delta);
    }

    private static float TopOf(Background tile) => tile.Node.Y + tile.size / 2f;

    private static void Show(FadeScript overlay, bool isShown, Color? color, bool atOnce)
    {
        if (isShown)
        {
            overlay.Fade(color, atOnce);
        }
        else
        {
            overlay.FadeOut();
        }
    }

    private static void Show(ParticleEmitter weather, bool isShown)
    {
        if (isShown)
        {
            weather.Play();
        }
        else
        {
            weather.Stop();
        }
    }

    // A biome's last tile is never picked here, unless it is the only one.
    private Background Tile(Biome biome) => biome.backgrounds[Random.Range(0, biome.backgrounds.Count - 1)].Spawn(backgroundParent);

    /// <summary>
    /// Builds, while the biome's pictures load, as many of each tile as the view and its margins hold, and the one that is leaving: chance may
    /// pick the same tile again and again, and a tile built in the middle of the run is a pause.
    /// </summary>
    private void StockTiles()
    {
        if (World.MainCamera is not { } camera)
        {
            return;
        }

        var most = Math.Min(MostTiles, (int)MathF.Ceiling((camera.View.Height + 2 * backgroundFillPadding) / Background.Height) + 2);
        for (var index = 0; index < Math.Max(1, currentBiome.backgrounds.Count - 1); index++)
        {
            currentBiome.backgrounds[index].Stock(most);
        }
    }

    private Background Transition(Biome from, Biome to)
    {
        var tile = Node.Create($"Transition_{from.Name}_{to.Name}", backgroundParent);
        from.transitionFrom.SpawnNode(tile);
        to.transitionTo.SpawnNode(tile);
        return tile.Add(new Background { isTransition = true }).Get<Background>();
    }

    private void Scroll(float distance)
    {
        foreach (var tile in backgrounds)
        {
            tile.Node.Y -= distance;
        }

        // By index: walking the list as a read-only one would make an enumerator in every frame.
        var entities = Singleton<Parents>.Current?.movableEntities.Children ?? [];
        for (var index = 0; index < entities.Count; index++)
        {
            if (entities[index].IsActive)
            {
                entities[index].Y -= distance;
            }
        }
    }

    private void SetStopped(bool stops)
    {
        if (stops != isStopped)
        {
            isStopped = stops;
            Tween.Value(this, () => scrollingSpeedMul, value => scrollingSpeedMul = value, stops ? 0 : 1, SpeedChangeSeconds, TweenChannel.Amount)
                .Eased(Ease.OutSine);
        }
    }
}

namespace BrindleDash.Game.Battle;

/// <summary>A landscape: its ground tiles, its light and its weather. Both game modes build their maps from it.</summary>
public sealed class Biome : DataAsset
{
    public EBiome biomeId;
    public string biomeName = "";
    public Color backgroundColor = Color.Black;
    public required IReadOnlyList<Template<Background>> backgrounds;

    /// <summary>The half of a transition tile that is drawn when this biome is left.</summary>
    public required Template transitionFrom;

    /// <summary>The half of a transition tile that is drawn when this biome is entered.</summary>
    public required Template transitionTo;

    public bool useGodRay;
    public bool useGlow;
    public IReadOnlyList<Color> glowColor = [Color.White];
    public bool useRain;
    public bool useSnow;

    /// <summary>What the tiles are drawn from.</summary>
    public IReadOnlyList<Atlas> atlases = [];

    public Color GetGlowColor(int index) => glowColor[index % glowColor.Count];

    /// <summary>Has the pictures loaded while the first tile is still above the view.</summary>
    public void Prefetch()
    {
        foreach (var atlas in atlases)
        {
            World.Current.Platform.Atlases?.Prefetch(atlas);
        }
    }
}

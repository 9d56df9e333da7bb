using BrindleDash.Content.Biomes;
using BrindleDash.Game.Battle;
using BrindleDash.Game.Presentation;

namespace BrindleDash.Playtest;

/// <summary>One level of the game, moved to each biome in turn.</summary>
internal sealed class BiomeShots : ShotSet
{
    private const int Level = 2;

    /// <summary>So many biomes on, the next one is seldom like the last.</summary>
    private const int TransitionStride = 7;

    /// <summary>Long enough for the old ground and the transition to scroll away.</summary>
    private const int ScrollSeconds = 24;

    private static readonly EBiome[] Ids = Enum.GetValues<EBiome>();

    public void Fights()
    {
        foreach (var id in Ids)
        {
            using var game = OpenIn(id);
            Snap(game, $"menu-{id}");
            Snap(game.StartRun().Press(Vector2.Zero).Run(3.2), $"run-{id}");
        }
    }

    public void Transitions()
    {
        foreach (var id in Ids)
        {
            using var game = MoveTo(OpenIn(id), Ids[((int)id + TransitionStride) % Ids.Length]);
            Snap(game.RunUntil(() => game.World.Find<TransitionTile>()?.Node.Y < 1), $"leaving-{id}");
        }
    }

    private static TestGame OpenIn(EBiome id) => MoveTo(Battles.Open(Level, seed: (int)id), id).Run(ScrollSeconds);

    private static TestGame MoveTo(TestGame game, EBiome id)
    {
        game.Catalog.Config.PlayedAt(Level).biome = BiomeSet.Get(id);
        game.Get<CMapManager>().UpdateCurrentBiome(fadeGlowInstant: false);
        return game;
    }
}

using BrindleDash.Content.Biomes;
using BrindleDash.Game.Battle;

namespace BrindleDash.Playtest;

/// <summary>One level of the game, moved to each biome in turn.</summary>
internal sealed class BiomeShots : ShotSet
{
    private const int Level = 7;

    /// <summary>So many biomes on, the next one is seldom like the last.</summary>
    private const int TransitionStride = 7;

    private static readonly EBiome[] Ids = Enum.GetValues<EBiome>();

    public void Fights()
    {
        foreach (var id in Ids)
        {
            using var game = OpenIn(id);
            Snap(game.Run(1), $"menu-{id}");
            Snap(game.StartRun().Press(Vector2.Zero).Run(4), $"run-{id}");
        }
    }

    public void Transitions()
    {
        foreach (var id in Ids)
        {
            using var game = OpenIn(id).Step();
            MoveTo(game, Ids[((int)id + TransitionStride) % Ids.Length]);
            game.Get<CMapManager>().UpdateCurrentBiome(fadeGlowInstant: false);
            Snap(game.RunUntil(() => game.World.Find<Game.Presentation.TransitionTile>()?.Node.Y < 1), $"leaving-{id}");
        }
    }

    private static TestGame OpenIn(EBiome id) => MoveTo(Battles.Open(Level, seed: (int)id), id);

    private static TestGame MoveTo(TestGame game, EBiome id)
    {
        game.Catalog.Config.PlayedAt(Level).biome = BiomeSet.Get(id);
        return game;
    }
}

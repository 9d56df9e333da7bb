/*
 * Keeps the ordered stage list, which may hold nulls, and answers queries on it. OnLoaded derives
 * the biome and boss lists from the stages that are not null, so until it has run those queries
 * see empty lists. Later changes to m_stages do not reach the derived lists.
 */
using Biome = BrindleDash.Game.Battle.Biome;
using EBiome = BrindleDash.Game.Battle.EBiome;

namespace BrindleDash.Game.StageMode;

/// <summary>The stages in order, with their distinct biomes and bosses.</summary>
public class StageTable : DataAsset
{
    /// <summary>Avoiding this avoids nothing.</summary>
    public const EBiome NoBiome = (EBiome)(-1);

    public List<Stage?> m_stages = [];

    private List<Biome> m_biomes = [];
    private List<Template<ABoss>> m_bosses = [];

    public int stagesCount => m_stages.Count;

    public Stage? this[int index] => m_stages[index];

    public Biome? this[EBiome id]
    {
        get
        {
            var found = m_biomes.Find(biome => biome.biomeId == id);
            if (found is null)
            {
                Log.Warning($"StageTable ({Name}) - Does not contain stage for the given name '{id}'.");
            }

            return found;
        }
    }

    public Stage? GetRandomStage(Stage? avoided)
    {
        // Works on a copy, so that removing the avoided stage leaves the table intact. Remove
        // takes out only the first match, so a stage listed twice can still be picked.
        var stages = m_stages.ToList();
        if (avoided is not null)
        {
            stages.Remove(avoided);
        }

        return World.Current.Random.Pick(stages);
    }

    public Biome GetRandomBiome(EBiome avoided) => World.Current.Random.Pick(m_biomes.FindAll(biome => biome.biomeId != avoided));

    public Biome NextBiome(Biome biome) => Neighbour(biome, 1);

    public Biome PreviousBiome(Biome biome) => Neighbour(biome, m_biomes.Count - 1);

    public Biome[] GetBiomes() => [.. m_biomes];

    public Template<ABoss>[] GetBosses() => [.. m_bosses];

    protected override void OnLoaded()
    {
        // Biomes are told apart by reference, so two instances with the same id both stay, while
        // lookups by id find the first.
        m_biomes = [.. m_stages.OfType<Stage>().Select(stage => stage.biome).Distinct<Biome>(ReferenceEqualityComparer.Instance)];
        m_bosses = [.. m_stages.OfType<Stage>().Select(stage => stage.boss).Distinct()];
    }

    /// <summary>
    /// Steps wrap around: with 3 biomes, PreviousBiome passes 2 steps, so index 0 gives (0 + 2) % 3
    /// = 2 without a negative remainder. A biome whose id is not listed is returned as it came.
    /// </summary>
    private Biome Neighbour(Biome biome, int steps) =>
        m_biomes.FindIndex(other => other.biomeId == biome.biomeId) is >= 0 and var index ? m_biomes[(index + steps) % m_biomes.Count] : biome;
}

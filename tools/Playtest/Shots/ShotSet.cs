namespace BrindleDash.Playtest;

/// <summary>The pictures of one area of the game. Each public method plays a game of its own, and calls <see cref="Snap"/> as it goes.</summary>
internal abstract class ShotSet
{
    public Photographer Photographer { private get; set; } = null!;

    /// <summary>The class's name without "Shots", which starts the name of each of its files.</summary>
    public static string AreaOf(Type set) => set.Name.Replace("Shots", "").ToLowerInvariant();

    protected void Snap(TestGame game, string name) => Photographer.Snap(game.World, $"{AreaOf(GetType())}-{name}");
}

namespace BrindleDash.Playtest;

/// <summary>How a <see cref="TestGame"/> starts. The defaults are a new player's first launch, without a network.</summary>
public sealed record GameSetup
{
    public GameMode Mode { get; init; }
    public int Seed { get; init; } = 1;

    /// <summary>What the preference store holds at first: ints, floats and strings.</summary>
    public Dictionary<string, object> Preferences { get; init; } = [];

    /// <summary>The text files in the data folder at first.</summary>
    public Dictionary<string, string> Files { get; init; } = [];

    /// <summary>Runs a real local server, in a folder of its own and on the game's clock.</summary>
    public bool HasServer { get; init; }

    /// <summary>Plays against another game's server, as a second device of the same player would. It stays that game's.</summary>
    public TestServer? Server { get; init; }

    /// <summary>Entries that the server holds in place of its own at first, by key, such as a rating prompt that is switched on.</summary>
    public Dictionary<string, string> ServerConfig { get; init; } = [];

    /// <summary>Swaps or wraps ports, for example to lose replies or to start on another date.</summary>
    public Func<Platform, Platform>? Ports { get; init; }

    /// <summary>Furnishes each new world in place of <see cref="Boot.Start"/>.</summary>
    public Action<World>? Furnish { get; init; }
}

namespace BrindleDash.Playtest;

/// <summary>What the <see cref="Monkey"/> must be told about a game mode. Everything else it finds by the hit test.</summary>
public interface IHabitat
{
    /// <summary>Starts a game at its menu, from an early or a late profile.</summary>
    TestGame Start(int seed, RandomSource random);

    /// <summary>Everything that must never go below zero.</summary>
    IEnumerable<(string Name, long Amount)> Balances(TestGame game);

    bool IsAtMenu(TestGame game);

    /// <summary>Takes the step towards the menu that a player would. False when it sees none, and the monkey should try its luck.</summary>
    bool TryHeadForMenu(TestGame game);

    /// <summary>Plays until it is disposed, so that some runs are won. Null when no run is on.</summary>
    IDisposable? TakeOver(TestGame game);

    /// <summary>Ends a run on the spot, if one is on. Without it the screens after a run would hardly ever be tapped at.</summary>
    void CutRunShort(TestGame game, RandomSource random);

    /// <summary>Does something that takes more sense than luck, such as filling in a form.</summary>
    void RunErrand(TestGame game, RandomSource random)
    {
    }
}

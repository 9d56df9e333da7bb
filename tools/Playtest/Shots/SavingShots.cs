namespace BrindleDash.Playtest;

/// <summary>What the player is told of progress that was kept aside, or cannot be saved.</summary>
internal sealed class SavingShots : ShotSet
{
    private const double SecondsToMenu = 4;

    public void Notices()
    {
        using var game = TestGame.Start();
        game.World.Saving.Report(new KeptAside("The saved progress", "/home/eirik/.local/share/BrindleDash/preferences.damaged-1.db"));
        Snap(game.Run(SecondsToMenu), "kept-aside");

        game.Tap("KeptAside/OK").World.Saving.NewlyFailed("shots", new StorageException(StorageFault.DiskFull, "No space left on device"));
        Snap(game.Run(0.2), "not-saved");
    }
}

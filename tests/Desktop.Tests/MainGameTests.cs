using BrindleDash.Content.Battle;

namespace BrindleDash.Desktop.Tests;

/// <summary>The main game in the real window, over a real store.</summary>
public sealed class MainGameTests
{
    private static readonly Vector2 PlayButton = new(0, -808);
    /// <summary>Beside the play button: wood in the menu, and meadow once the menu has left.</summary>
    private static readonly Vector2 Deck = new(-290, -900);
    private static readonly Vector2 Cape = new(-20, -600);
    private static readonly Vector2 Sidestep = new(260, 0);

    [Fact]
    public void A_click_starts_a_run_a_drag_moves_the_hero_and_the_energy_stays_spent()
    {
        Scratch.NeedLinux();
        using var window = new RealWindow();
        window.Program.WaitForLog(Milestones.SceneUnloaded("_Load"));
        window.Program.WaitUntil(() => IsRed(Deck), "the menu");

        window.Click(PlayButton).Program.WaitUntil(() => !IsRed(Deck) && ShowsCape(Cape), "the run to start");
        window.Press(Vector2.Zero).MoveTo(Sidestep).Program.WaitUntil(() => ShowsCape(Cape + Sidestep) && !ShowsCape(Cape), "the hero to move");
        window.Release().Close();

        Assert.Equal(0, window.Program.WaitForExit());
        Assert.DoesNotMatch("Error:|Exception:", window.Program.Log);
        using var folder = DataFolder.Claim(window.DataFolder);
        using var store = SqlitePreferenceStore.Open(folder, new MemoryLog());
        Assert.Equal(45, store.Load()[Progress.EnergyKey]);

        bool IsRed(Vector2 point) => window.ColourAt(point) is var colour && colour >> 16 > 1.4 * (colour >> 8 & 0xff);

        // The cape flutters, so one pixel is not enough.
        bool ShowsCape(Vector2 middle) => Enumerable.Range(-1, 3).Any(step => IsRed(middle + step * new Vector2(10, 14)));
    }
}

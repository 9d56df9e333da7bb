namespace BrindleDash.Engine.Tests;

public sealed class PreferencesTests
{
    /// <summary>A count that is stored at every kill writes into the same boxes, its own and the store's, and the store keeps only what was committed.</summary>
    [Fact]
    public void Numbers_written_and_committed_again_make_no_garbage()
    {
        var store = new MemoryPreferenceStore();
        var world = new World(new Platform { Preferences = store });
        var preferences = world.Preferences;
        preferences.SetInt("kills", 1);
        preferences.SetFloat("volume", 0.5f);
        preferences.Flush();

        // The world's own first frames grow what it keeps.
        world.StepFor(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        preferences.SetInt("kills", 2);
        preferences.SetFloat("volume", 0.25f);
        preferences.Flush();
        world.Step();
        var made = GC.GetAllocatedBytesForCurrentThread() - before;
        preferences.SetInt("kills", 3);

        Assert.Equal((0L, 2, 0.25f, 3), (made, store.Values["kills"], store.Values["volume"], preferences.GetInt("kills")));
    }
}

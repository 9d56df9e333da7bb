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

        var counted = AllocationCount.Start();
        preferences.SetInt("kills", 2);
        preferences.SetFloat("volume", 0.25f);
        preferences.Flush();
        world.Step();
        var made = counted.Bytes;
        preferences.SetInt("kills", 3);

        Assert.Equal((0L, 2, 0.25f, 3), (made, store.Values["kills"], store.Values["volume"], preferences.GetInt("kills")));
    }

    /// <summary>
    /// A record that is stored every second writes its letters into the same strings, its own and the store's, while the store keeps only what
    /// was committed, and a text that was read stays as it was read.
    /// </summary>
    [Fact]
    public void A_text_written_from_letters_again_makes_no_garbage_and_leaves_what_was_read()
    {
        var store = new MemoryPreferenceStore();
        var world = new World(new Platform { Preferences = store });
        var preferences = world.Preferences;
        preferences.SetString("record", "1,2".AsSpan());
        preferences.Flush();
        world.StepFor(1);
        var read = preferences.GetString("record");

        var counted = AllocationCount.Start();
        preferences.SetString("record", "3,4".AsSpan());
        preferences.Flush();
        world.Step();
        var made = counted.Bytes;
        preferences.SetString("record", "5,6".AsSpan());

        Assert.Equal((0L, "1,2", "3,4", "5,6"), (made, read, store.Values["record"], preferences.GetString("record")));
    }
}

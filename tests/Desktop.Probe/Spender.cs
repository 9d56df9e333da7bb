namespace BrindleDash.Desktop.Probe;

/// <summary>Makes one purchase a frame as fast as it can. Each is spread over many keys and flushes.</summary>
internal sealed class Spender : Component
{
    private const int Slots = 40;

    public static int RunUntilKilled(string path)
    {
        var folder = DataFolder.Claim(path);
        var log = new LogFile(folder);
        var world = new World(new Platform { Preferences = SqlitePreferenceStore.Open(folder, log) });
        Node.Create("Spender").Add(new Spender());
        world.Step();
        log.Info("Spending.");
        while (true)
        {
            world.Step();
        }
    }

    protected override void OnFrame()
    {
        var preferences = World.Preferences;
        var purchases = preferences.GetInt("slot0") + 1;
        for (var slot = 0; slot < Slots; slot++)
        {
            preferences.SetInt($"slot{slot}", purchases);
            preferences.Flush();
        }
    }
}

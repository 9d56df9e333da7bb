namespace BrindleDash.Desktop.Tests;

/// <summary>A folder that lasts for one test.</summary>
internal sealed class Scratch : IDisposable
{
    public static string Probe => RunningProgram.Chosen("BRINDLE_DASH_PROBE", "BrindleDash.Desktop.Probe");

    public string Path { get; } = Directory.CreateTempSubdirectory("brindle-dash-").FullName;

    public static IReadOnlyDictionary<string, object> ReadPreferences(string path)
    {
        using var folder = DataFolder.Claim(path);
        using var store = SqlitePreferenceStore.Open(folder, new MemoryLog { FailsAt = LogLevel.Warning });
        return store.Load();
    }

    /// <summary>The tests that drive X or send signals cannot run elsewhere.</summary>
    public static void NeedLinux() => Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs Xvfb and xdotool.");

    public void Dispose() => Directory.Delete(Path, recursive: true);
}

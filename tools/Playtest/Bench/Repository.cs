using System.Diagnostics;

namespace BrindleDash.Playtest;

/// <summary>The checkout that this tool was built in, for the benchmarks that time its build and its programs.</summary>
internal static class Repository
{
    public static string PathOf(string name) => Path.Combine(FindRoot(new DirectoryInfo(AppContext.BaseDirectory)), name);

    /// <summary>Runs a program to its end, and answers how many seconds that took.</summary>
    public static double Time(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = true;
        var watch = Stopwatch.StartNew();
        using var program = Process.Start(start)!;
        var printed = program.StandardOutput.ReadToEnd();
        program.WaitForExit();
        return program.ExitCode == 0 ? watch.Elapsed.TotalSeconds : throw new PlaytestException($"{start.FileName} failed.\n{printed}");
    }

    private static string FindRoot(DirectoryInfo? folder) => folder is null ? throw new PlaytestException("This benchmark runs from the repository.")
        : File.Exists(Path.Combine(folder.FullName, "BrindleDash.slnx")) ? folder.FullName
        : FindRoot(folder.Parent);
}

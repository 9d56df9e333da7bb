using System.Collections.Concurrent;
using System.Diagnostics;
using BrindleDash.Desktop;

namespace BrindleDash.Playtest;

/// <summary>The real program in a process of its own, watched from outside through its log.</summary>
public sealed class RunningProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly ConcurrentQueue<string> _printed = new();
    private readonly string _logFile;
    private readonly int _earlierLog;

    /// <param name="display">Null starts it on a machine without one.</param>
    /// <param name="adjust">Adds arguments or changes the environment.</param>
    public RunningProgram(string dataFolder, VirtualDisplay? display, string? program = null, Action<ProcessStartInfo>? adjust = null)
    {
        _logFile = Path.Combine(dataFolder, LogFile.Name);
        _earlierLog = Log.Length;
        Name = program ?? Game;
        var start = new ProcessStartInfo(Name, ["--data-dir", dataFolder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display?.Name, ["WAYLAND_DISPLAY"] = null, ["ALSOFT_DRIVERS"] = "null", [Sdl.NoMessageBox] = "1" },
        };
        adjust?.Invoke(start);
        WithSignalsAtTheirDefaults(start);
        StartedAt = DateTime.UtcNow;
        Process = Process.Start(start)!;
        Process.OutputDataReceived += Keep;
        Process.ErrorDataReceived += Keep;
        Process.BeginOutputReadLine();
        Process.BeginErrorReadLine();
    }

    /// <summary>The program that runs, whatever it was started through.</summary>
    public string Name { get; }

    public Process Process { get; }
    public DateTime StartedAt { get; }

    /// <summary>What it has written to the terminal.</summary>
    public string Printed => string.Join('\n', _printed);

    /// <summary>What it has logged since it started.</summary>
    public string Log
    {
        get
        {
            using var file = File.Exists(_logFile) ? new StreamReader(File.Open(_logFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite)) : null;
            return file?.ReadToEnd()[_earlierLog..] ?? "";
        }
    }

    /// <summary>The game as players get it where ./test has compiled it to native code, and otherwise the build beside this one.</summary>
    public static string Game => Chosen("BRINDLE_DASH_GAME", "brindle-dash");

    public static string Beside(string program) => Path.Combine(AppContext.BaseDirectory, program);

    /// <summary>The program that a variable of the environment names, or else the one of that name beside this one.</summary>
    public static string Chosen(string variable, string besideName) => Environment.GetEnvironmentVariable(variable) is { Length: > 0 } named
        ? File.Exists(named) ? named : throw new PlaytestException($"{variable} names {named}, which is not there.")
        : Beside(besideName);

    /// <summary>Waits in real time. The limit is generous, because it only decides how soon a failure is told.</summary>
    public RunningProgram WaitUntil(Func<bool> condition, string what)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > Patience || (Process.WaitForExit(20) && !condition()))
            {
                throw new PlaytestException($"Waited in vain for {what}.\n{Printed}\n{Log}");
            }
        }

        return this;
    }

    public RunningProgram WaitForLog(string words) => WaitUntil(() => Log.Contains(words), $"\"{words}\" in the log");

    /// <returns>Its exit code.</returns>
    public int WaitForExit()
    {
        WaitUntil(() => Process.HasExited, "the program to end");
        Process.WaitForExit();
        return Process.ExitCode;
    }

    public void Dispose()
    {
        // The system's box is a process of its own, which holds the program's terminal: waiting for that to close would wait for ever.
        Process.Kill(entireProcessTree: true);
        Process.WaitForExit();
        Process.Dispose();
    }

    /// <summary>
    /// A job that a script starts in the background ignores Ctrl+C and Ctrl+\, and a program inherits what its parent ignores, so a program
    /// started from such a job would not hear them where a player's does. The system's env puts them back and becomes the program, which keeps
    /// its process, its exit code and the signals sent to it.
    /// </summary>
    private static void WithSignalsAtTheirDefaults(ProcessStartInfo start)
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        string[] wrapper = ["--default-signal=INT,QUIT", "--", start.FileName];
        if (start.Arguments.Length > 0)
        {
            start.Arguments = $"{wrapper[0]} {wrapper[1]} \"{wrapper[2]}\" {start.Arguments}";
        }
        else
        {
            for (var index = 0; index < wrapper.Length; index++)
            {
                start.ArgumentList.Insert(index, wrapper[index]);
            }
        }

        start.FileName = "/usr/bin/env";
    }

    private void Keep(object sender, DataReceivedEventArgs line)
    {
        if (line.Data is { } text)
        {
            _printed.Enqueue(text);
        }
    }
}

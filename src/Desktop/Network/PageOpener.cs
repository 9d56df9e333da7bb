using System.ComponentModel;
using System.Diagnostics;

namespace BrindleDash.Desktop;

/// <summary>The system's own way to show a web page.</summary>
internal static class PageOpener
{
    private const int NoSuchFile = 2;

    /// <summary>An opener that starts the browser itself may run as long as the browser does, so one that runs this long has done its part.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <returns>Why the page is not shown, or null.</returns>
    public static Task<string?> OpenAsync(string address) => OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()
        ? Task.FromResult(Sdl.OpenUrl(address) ? null : "the system would not open it")
        : RunAsync("xdg-open", address, Patience);

    /// <summary>Hands the address to a program, whose end tells whether the page is shown.</summary>
    public static async Task<string?> RunAsync(string program, string address, TimeSpan patience)
    {
        Process? started;
        try
        {
            started = Process.Start(new ProcessStartInfo(program) { ArgumentList = { address }, UseShellExecute = false });
        }
        catch (Win32Exception error)
        {
            return error.NativeErrorCode == NoSuchFile ? $"{program} is not installed" : $"{program} cannot be started: {error.Message}";
        }

        using var process = started;
        if (process is null)
        {
            return $"{program} cannot be started";
        }

        using var deadline = new CancellationTokenSource(patience);
        try
        {
            await process.WaitForExitAsync(deadline.Token);
        }
        catch (OperationCanceledException)
        {
            return null;
        }

        return process.ExitCode == 0 ? null : $"{program} ended with code {process.ExitCode}";
    }
}

using System.Diagnostics;
using System.Runtime.InteropServices;

namespace BrindleDash.Playtest;

/// <summary>The polite ways to end a process on Unix, which the runtime does not offer.</summary>
public static class Signals
{
    private const int InterruptSignal = 2;
    private const int TerminateSignal = 15;

    /// <summary>What Ctrl+C sends.</summary>
    public static void Interrupt(this Process process) => _ = Send(process.Id, InterruptSignal);

    public static void Terminate(this Process process) => _ = Send(process.Id, TerminateSignal);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Send(int process, int signal);
}

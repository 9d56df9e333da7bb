namespace BrindleDash.Desktop.Probe;

/// <summary>The real host around tiny worlds, for the tests that need a process to signal, click on or kill.</summary>
internal static class Program
{
    private static int Main(string[] args) => args switch
    {
        ["--data-dir", var folder, "spend"] => Spender.RunUntilKilled(folder),
        ["--data-dir", var folder, "save"] => Saver.RunUntilKilled(folder),
        ["--data-dir", var folder] => new Launcher(folder, TestCard.Furnish).Run(),
        _ => 2,
    };
}

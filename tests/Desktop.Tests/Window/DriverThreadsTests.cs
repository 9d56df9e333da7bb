/*
 * Checks that the threads a graphics driver starts keep off the current core, while the calling
 * thread ends with the cores it had. The callback reports its cores from inside StartOffThisCore,
 * and the kernel's list is read again afterwards.
 */
namespace BrindleDash.Desktop.Tests;

public sealed class DriverThreadsTests
{
    [Fact]
    public void The_driver_starts_on_every_core_but_this_one_and_this_thread_gets_them_all_back()
    {
        Scratch.NeedLinux();
        var before = CoresOfThisThread();

        // The driver's own threads are native ones, which inherit these cores.
        var driverCores = DriverThreads.StartOffThisCore(CoresOfThisThread);

        Assert.Equivalent(before, CoresOfThisThread(), strict: true);
        // With fewer than four cores none is held back, and the driver gets them all.
        if (before.Count >= 4)
        {
            Assert.Single(before.Except(driverCores));
            Assert.Empty(driverCores.Except(before));
        }
        else
        {
            Assert.Equivalent(before, driverCores, strict: true);
        }
    }

    private static HashSet<int> CoresOfThisThread()
    {
        // Affinity belongs to a thread, so this reads thread-self and not the whole process.
        var list = File.ReadLines("/proc/thread-self/status").Single(line => line.StartsWith("Cpus_allowed_list:", StringComparison.Ordinal));
        // A list such as "0-2,5" becomes 0, 1, 2 and 5.
        return
        [
            .. list.Split(':')[1].Trim().Split(',').SelectMany(range => range.Split('-') switch
            {
                [var single] => [int.Parse(single)],
                [var first, var last] => Enumerable.Range(int.Parse(first), int.Parse(last) - int.Parse(first) + 1),
                _ => throw new FormatException(list),
            }),
        ];
    }
}

using System.Runtime.CompilerServices;

namespace BrindleDash.Engine.Tests;

public sealed class AllocationCountTests
{
    /// <summary>
    /// Code that allocates nothing is counted at nothing while other threads allocate and collect all the time, also where the counting thread
    /// has just allocated and holds part of a block: a collection that takes the block from it counted some of its rest now and then.
    /// </summary>
    [Fact]
    public void A_count_of_code_that_allocates_nothing_stays_at_nothing_while_other_threads_collect()
    {
        var (stop, kept) = (new StrongBox<bool>(), new object[1024]);
        var churners = Enumerable.Range(0, 4).Select(seed => new Thread(() => Churn(seed, kept, stop)) { IsBackground = true }).ToList();
        churners.ForEach(churner => churner.Start());
        var numbers = new double[2048];
        var (windows, collected, miscounted) = (0, 0, 0);
        try
        {
            var until = DateTime.UtcNow.AddSeconds(30);
            while (collected < 100 && DateTime.UtcNow < until)
            {
                // The thread holds part of a block as the count starts, as a test's thread does after setting up what it counts.
                GC.KeepAlive(new byte[windows % 3000 + 1]);
                var counted = AllocationCount.Start();
                var collections = GC.CollectionCount(0);
                Spin(numbers);
                (windows, miscounted) = (windows + 1, miscounted + (counted.Bytes == 0 ? 0 : 1));
                collected += GC.CollectionCount(0) > collections ? 1 : 0;
            }
        }
        finally
        {
            Volatile.Write(ref stop.Value, true);
            churners.ForEach(churner => churner.Join());
        }

        Assert.True(collected >= 100, $"Only {collected} of {windows} counts met a collection of another thread.");
        Assert.Equal(0, miscounted);
    }

    // Each thread's arrays take the place of any thread's, so that some live on through a few collections, as a game's do.
    private static void Churn(int seed, object[] kept, StrongBox<bool> stop)
    {
        var random = new Random(seed);
        while (!Volatile.Read(ref stop.Value))
        {
            kept[random.Next(kept.Length)] = new byte[random.Next(16, 20_000)];
        }
    }

    private static void Spin(double[] numbers)
    {
        for (var round = 0; round < 1000; round++)
        {
            for (var index = 0; index < numbers.Length; index++)
            {
                numbers[index] = Math.Sqrt(numbers[index] + index * round);
            }
        }
    }
}

/*
 * Checks both directions of Loom: work queued for the main thread, which runs as the world steps,
 * and work sent to the pool, which can queue its answer back.
 */
using BrindleDash.Game.SdkBridge;

namespace BrindleDash.Game.Tests.SdkBridge;

public sealed class LoomTests
{
    [Fact]
    public void A_batch_survives_a_failure_and_delays_count_game_time()
    {
        var log = new MemoryLog { FailsAt = null };
        var world = new World(new Platform { Log = log });
        var ran = new List<string>();
        Loom.QueueOnMainThread(() => Note("delayed"), time: 0.11f);
        // Work queued while a batch runs waits for the next one, hence frame 2 and not 1.
        Loom.QueueOnMainThread(() => Loom.QueueOnMainThread(() => Note("nested")));
        Loom.QueueOnMainThread(() => throw new IOException());
        Loom.QueueOnMainThread(() => Note("after the failure"));
        // At half speed the 0.11 seconds last until frame 14, about twice the frames they would
        // take at full speed.
        world.Time.Scale = 0.5f;
        while (world.Time.Frame < 20)
        {
            world.Step();
        }

        Assert.Equal(["1 after the failure", "2 nested", "14 delayed"], ran);
        Assert.IsType<IOException>(log.Entries.Single().Exception);

        void Note(string what) => ran.Add($"{world.Time.Frame} {what}");
    }

    [Fact]
    public void Work_on_the_pool_can_answer_and_gives_its_thread_back_even_when_it_fails()
    {
        // Two jobs more than there are threads: if a failed job kept its place, the last two would
        // not run and the count would stop short.
        const int Jobs = Loom.MaxThreads + 2;
        var world = new World();
        var answers = 0;
        for (var job = 0; job < Jobs; job++)
        {
            Loom.RunAsync(() =>
            {
                Loom.QueueOnMainThread(() => answers++);
                throw new IOException();
            });
        }

        Assert.True(SpinWait.SpinUntil(() =>
        {
            world.Step();
            return answers == Jobs;
        }, TimeSpan.FromSeconds(30)));
    }
}

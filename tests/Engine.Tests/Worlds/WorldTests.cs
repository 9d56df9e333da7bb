/*
 * Checks the world as a whole: repeatable runs, error logging, saving and web requests, scene
 * changes and random ranges. Tests build worlds with a log or platform services they can inspect,
 * step them and compare what was drawn, logged or sent. Skirmish builds a busy world from a seed,
 * and Outside stands in for both disk and network, so that one list shows their order.
 */
namespace BrindleDash.Engine.Tests;

public sealed class WorldTests
{
    [Fact]
    public void Two_worlds_with_one_seed_and_input_stay_identical_side_by_side()
    {
        World[] worlds = [Skirmish(seed: 7), Skirmish(seed: 7), Skirmish(seed: 8)];
        var pictures = new Vertex[worlds.Length][];
        for (var frame = 0; frame < 300; frame++)
        {
            var pointer = InputEvent.PointerMove(new Vector2(MathF.Sin(frame * 0.1f) * 300, 0));
            // The worlds step at the same time on different threads, so state shared between them
            // could make the pictures differ. The loop returns when all are done, and the pictures
            // are compared in every frame.
            Parallel.For(0, worlds.Length, index =>
            {
                worlds[index].Input.Enqueue(pointer);
                worlds[index].Step();
                pictures[index] = worlds[index].Draw().Vertices.ToArray();
            });
            Assert.Equal(pictures[0], pictures[1]);
        }

        // Another seed has to show, or the equality above would prove nothing.
        Assert.NotEqual(pictures[0], pictures[2]);
    }

    [Fact]
    public void A_failing_hook_routine_or_tween_is_logged_with_its_node_and_the_frame_goes_on()
    {
        // Records errors without throwing, until the test sets a level below.
        var log = new MemoryLog { FailsAt = null };
        var world = new World(new Platform { Log = log });
        var heard = new List<string>();
        new Node("Field").Child(new Node("Troll").Add(new Probe([]) { EachFrame = _ => throw new InvalidOperationException("hook") }, out var troll)).Live();
        new Node("Hero").Add(new Probe(heard)).Live();
        troll.StartRoutine(Fail());
        troll.Node.TweenX(1, 0).OnComplete(() => throw new InvalidOperationException("tween"));
        // The tween would last 9 seconds, so it ends here because its node is destroyed.
        Node.Create("Coin").With(coin => coin.Destroy()).TweenX(1, 9).Ended = () => throw new InvalidOperationException("end");

        world.Step();

        Assert.Equal(["Field/Troll: hook", "Field/Troll: routine", "Field/Troll: tween", "Coin: end"], log.Entries.Select(entry => entry.Message));
        Assert.Contains("late", heard);
        log.FailsAt = LogLevel.Exception;
        // The troll's hook throws in each frame, so the next step fails once the log is told to.
        Assert.Throws<LoggedException>(world.Step);

        static IEnumerator<Wait> Fail()
        {
            // Moves the throw into the world's step, where it has to be caught and logged.
            yield return Wait.NextFrame;
            throw new InvalidOperationException("routine");
        }
    }

    [Fact]
    public void A_broken_part_of_a_page_is_named_in_the_log_and_the_rest_is_still_shown()
    {
        var log = new MemoryLog { FailsAt = null };
        var world = new World(new Platform { Log = log });
        var fontWithoutLetters = new TextStyle(new Font(20, 14, 20, []), 20);
        Ui.Canvas("Page", 0).Child(Ui.Label("Title", "a", fontWithoutLetters)).Child(Ui.Image("Icon", Stepping.Dot).Add(new TextFit())).Live();

        world.Step();

        // The font has no letters, so the one quad is the icon's.
        Assert.Equal(1, world.Draw().QuadCount);
        Assert.Equal(["Page/Icon", "Page/Title"], log.Entries.Select(entry => entry.Message.Split(':')[0]));
    }

    [Fact]
    public void A_frames_flushes_are_one_commit_that_precedes_its_requests_and_is_retried_when_it_fails()
    {
        var outside = new Outside();
        var world = new World(new Platform { Preferences = outside, Http = outside });
        // Sent before the saves, yet the commit has to come first. Both flushes become one commit.
        var request = world.Web.Send(new WebRequest("http://example.test/"));
        Save("gems", 5);
        Save("coins", 90);
        world.Step();
        Assert.Equal(["commit gems coins", "send"], outside.Heard);
        // The transport has already replied within Send, but the request is not done in the same
        // step.
        Assert.False(request.IsDone);

        outside.IsFull = true;
        Save("level", 2);
        world.Step();
        // The failed commit is not flushed again by the test, so the world must retry it by itself
        // within the next 3 seconds.
        outside.IsFull = false;
        world.StepFor(3);
        Assert.True(request.IsDone);
        Assert.Equal("commit level", outside.Heard[^1]);

        void Save(string key, int value)
        {
            world.Preferences.SetInt(key, value);
            world.Preferences.Flush();
        }
    }

    [Fact]
    public void A_held_scene_waits_and_then_replaces_all_but_the_persistent_nodes()
    {
        var world = new World();
        world.Scenes.Register("First", root => root.Child(new Node("Old")).Child(new Node("Keeper")));
        world.Scenes.Register("Second", root => root.Child(new Node("New")));
        world.Scenes.Load("First");
        world.Step();
        // Fetched now, because the active root changes with the scene.
        var (old, keeper) = (world.Scenes.Active.Root.GetChild("Old"), world.Scenes.Active.Root.GetChild("Keeper"));
        keeper.MakePersistent();

        var load = world.Scenes.LoadAsync("Second");
        // The load gets ready but holds there, and the old scene stays alive until activation is
        // allowed.
        load.AllowsActivation = false;
        world.StepFor(1);
        Assert.Equal((SceneLoad.ReadyProgress, true), (load.Progress, old.IsAlive));

        load.AllowsActivation = true;
        world.Step();
        Assert.Equal((true, "Second", false, true), (load.IsDone, world.Scenes.Active.Name, old.IsAlive, keeper.IsActiveInTree));
    }

    [Fact]
    public void Whole_numbers_leave_out_their_second_bound()
    {
        var random = new RandomSource(1);
        // 200 draws from a fixed seed yield all three values and never the bound 2. Equal bounds
        // return that number.
        Assert.Equal([-1, 0, 1], Enumerable.Range(0, 200).Select(_ => random.Range(-1, 2)).Distinct().Order());
        Assert.Equal(3, random.Range(3, 3));
    }

    /// <summary>
    /// Draws on the seed in several ways: random velocities, particles and shakes at contact. The
    /// gun fires a shot at the pointer in each frame and destroys it after a second, so nodes come
    /// and go throughout.
    /// </summary>
    private static World Skirmish(int seed)
    {
        var world = new World(seed: seed);
        var shot = new Template("Shot", node => node
            .Add(new SpriteRenderer(Stepping.Dot))
            .Add(new CircleTrigger(0.2f))
            .Add(new Body { Velocity = World.Current.Random.InsideUnitCircle * 9, GravityScale = 1 })
            .Add(new Probe([]) { AtContact = probe => probe.Node.Shake(0.3f, 0.2f) }));
        new Node("Gun")
            .Add(new ParticleEmitter(new ParticleStyle(Stepping.Dot) { Rate = 30, Speed = (1, 3) }) { Loops = true })
            .Add(new Probe([]) { EachFrame = _ => shot.SpawnNode(position: World.Current.Input.Pointer / 100).Destroy(1) })
            .Live();
        return world;
    }

    private sealed class Outside : IPreferenceStore, IHttpTransport
    {
        public List<string> Heard { get; } = [];
        public bool IsFull { get; set; }

        public IReadOnlyDictionary<string, object> Load() => new Dictionary<string, object>();

        public void Commit(Dictionary<string, object?> changes) =>
            Heard.Add(IsFull ? throw new IOException("The disk is full.") : $"commit {string.Join(' ', changes.Keys)}");

        public void Send(WebRequest request, Action<WebReply> onReply)
        {
            Heard.Add("send");
            onReply(new WebReply(200, []));
        }
    }
}

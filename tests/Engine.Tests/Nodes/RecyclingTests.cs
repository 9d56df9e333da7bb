namespace BrindleDash.Engine.Tests;

public sealed class RecyclingTests
{
    private readonly World _world = new();
    private readonly List<string> _heard = [];

    [Fact]
    public void A_destroyed_copy_is_given_out_again_as_the_template_left_it_and_lives_its_hooks_again()
    {
        var shot = Shot(recycles: true);
        var first = shot.SpawnNode(position: new Vector2(3, 1));
        _world.Step();
        (first.Tag, first.Get<CircleTrigger>().Radius, first.Children[0].LocalRotation) = ("Spent", 2, 45);
        (first.Children[0].Get<SpriteRenderer>().Tint, first.Get<Tally>().count) = (Color.Black, 7);
        first.Destroy();
        _world.Step();

        var second = shot.SpawnNode();
        _world.Step();

        Assert.Same(first, second);
        Assert.Equal(["created", "enabled", "first", "disabled", "destroyed", "created", "enabled", "first"], _heard.Where(IsOnce));
        Assert.Equal((true, "Shot", 0.5f, Vector2.Zero), (second.IsAlive, second.Tag, second.Get<CircleTrigger>().Radius, second.Position));
        Assert.Equal((0f, Color.White, 1), (second.Children[0].LocalRotation, second.Children[0].Get<SpriteRenderer>().Tint, second.Get<Tally>().count));
    }

    [Fact]
    public void A_destruction_that_was_due_in_an_earlier_life_spares_the_next()
    {
        var shot = Shot(recycles: true);
        var first = shot.SpawnNode();
        first.Destroy(delay: 1);
        first.Destroy();
        _world.Step();

        var second = shot.SpawnNode();
        _world.StepFor(2);

        Assert.Same(first, second);
        Assert.True(second.IsAlive);
    }

    [Fact]
    public void A_stocked_template_gives_out_its_spares_before_it_builds_and_they_live_no_hook_until_given_out()
    {
        var shot = Shot(recycles: true);
        shot.Stock(3);
        Assert.Equal(["built", "built", "prepared", "built", "prepared", "built", "prepared"], _heard);

        var copies = Enumerable.Range(0, 3).Select(_ => shot.SpawnNode()).ToList();
        _world.Step();
        Assert.Equal((3, 4, 3), (copies.Distinct().Count(), _heard.Count(hook => hook == "built"), _heard.Count(hook => hook == "first")));

        shot.SpawnNode();
        Assert.Equal(5, _heard.Count(hook => hook == "built"));
    }

    /// <summary>Stocking more adds to the spares on hand, and stocking to as many again builds nothing.</summary>
    [Fact]
    public void Stocking_more_adds_to_the_spares_on_hand()
    {
        var shot = Shot(recycles: true);
        shot.Stock(2);
        shot.StockMore(2);
        Assert.Equal(5, _heard.Count(hook => hook == "built"));

        shot.Stock(4);
        Enumerable.Range(0, 4).Select(_ => shot.SpawnNode()).ToList();
        Assert.Equal(5, _heard.Count(hook => hook == "built"));
    }

    /// <summary>
    /// A tween and a routine that a spare makes as it is stocked wait until the spare is given out and runs them; its first run builds nothing
    /// that a later one does not. A copy of a template that does not recycle lives first, so that the world's own lists have grown.
    /// </summary>
    [Fact]
    public void A_tween_and_a_routine_made_for_a_stocked_spare_wait_for_the_spare_to_run_them()
    {
        var glow = Glow(recycles: true);
        Live(Glow(recycles: false));
        glow.Stock(1);
        _world.StepFor(1);
        Assert.Equal((0, 0), (_world.Census.Tweens, _world.Census.Routines));

        var (first, firstLooks, firstCost) = Live(glow);
        var (again, laterLooks, laterCost) = Live(glow);

        Assert.Same(first, again);
        Assert.Equal([(0.5f, 6), (0.5f, 6)], [firstLooks, laterLooks]);
        Assert.Equal(laterCost, firstCost);
    }

    /// <summary>
    /// A stocked emitter's list has room for the most particles that its style keeps in the air at once, so that its first life builds
    /// nothing that a later one does not: overlapping bursts of a loop, a stream, and one round of both.
    /// </summary>
    [Theory]
    [InlineData(true, 0f, 30)]
    [InlineData(true, 40f, 0)]
    [InlineData(false, 25f, 10)]
    public void A_stocked_emitter_has_room_for_all_that_its_style_keeps_in_the_air(bool loops, float rate, int burst)
    {
        var style = new ParticleStyle { Duration = 0.5f, Rate = rate, Burst = burst, Lifetime = (0.8f, 1.2f) };
        Template Sparks(bool recycles) => new("Sparks", node => node.Add(new ParticleEmitter(style) { Loops = loops })) { Recycles = recycles };
        var sparks = Sparks(recycles: true);
        Emit(Sparks(recycles: false));
        sparks.Stock(1);

        var (first, firstCost) = Emit(sparks);
        var (again, laterCost) = Emit(sparks);

        Assert.Same(first, again);
        Assert.Equal(laterCost, firstCost);
    }

    /// <summary>
    /// An emitter built in play makes that room in its first life, which builds anyway: a later life that keeps more in the air than a first
    /// one cut short builds nothing.
    /// </summary>
    [Fact]
    public void An_emitter_built_in_play_has_room_for_all_that_its_style_keeps_in_the_air_after_its_first_life()
    {
        var style = new ParticleStyle { Duration = 0.5f, Rate = 40, Burst = 30, Lifetime = (0.8f, 1.2f) };
        Template Sparks(bool recycles) => new("Sparks", node => node.Add(new ParticleEmitter(style) { Loops = true })) { Recycles = recycles };
        var sparks = Sparks(recycles: true);
        Emit(Sparks(recycles: false));
        var first = sparks.SpawnNode();
        _world.Step();
        first.Destroy();
        _world.Step();

        var (again, cost) = Emit(sparks);

        Assert.Same(first, again);
        Assert.Equal(0, cost);
    }

    /// <summary>
    /// Copies given out in place of some that passed take the room that those left among the components that run each frame, which a full
    /// list would otherwise grow over: given out between two frames, or by one of those components as it runs, while the list is walked.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Copies_given_out_in_place_of_passed_ones_take_the_room_that_those_left(bool whileRunning)
    {
        var mote = new Template("Mote", node => node.Add(new Drifter())) { Recycles = true };
        var motes = Enumerable.Range(0, 16).Select(_ => mote.SpawnNode().Get<Drifter>()).ToList();
        _world.Step();
        motes.Take(3).ToList().ForEach(passed => passed.Node.DestroyNow());

        var counted = AllocationCount.Start();
        if (whileRunning)
        {
            (motes[^1].brood, motes[^1].hatches) = (mote, 3);
            _world.Step();
        }
        else
        {
            for (var index = 0; index < 3; index++)
            {
                mote.SpawnNode();
            }
        }

        Assert.Equal(0, counted.Bytes);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Only_a_template_that_recycles_and_a_tree_that_can_rewind_are_reused(bool recycles, bool rewinds)
    {
        var shot = Shot(recycles, rewinds);
        var first = shot.SpawnNode();
        first.Destroy();
        _world.Step();

        Assert.NotSame(first, shot.SpawnNode());
    }

    private static bool IsOnce(string hook) => hook is not ("frame" or "late" or "fixed" or "built" or "prepared");

    private Template Shot(bool recycles, bool rewinds = true) => new("Shot", node => node
        .With(_ => _heard.Add("built"))
        .Tagged("Shot")
        .Add(new CircleTrigger(0.5f))
        .Add(new Tally(_heard))
        .Child(new Node("Look").Add(new SpriteRenderer(Stepping.Dot)).With(look => look.Add(rewinds ? new Tally([]) : new Probe([])))))
    {
        Recycles = recycles,
    };

    private static Template Glow(bool recycles) => new("Glow", node => node.Add(new SpriteRenderer(Stepping.Dot)).Add(new Fader()))
    {
        Recycles = recycles,
    };

    /// <summary>Answers the copy, its alpha and beats half a second in, and the bytes that its life took on this thread.</summary>
    private (Node Copy, (float Alpha, int Beats) Looks, long Cost) Live(Template glow)
    {
        var counted = AllocationCount.Start();
        var copy = glow.SpawnNode();
        _world.StepFor(0.5f);
        var looks = (MathF.Round(copy.Get<SpriteRenderer>().Alpha, 2), copy.Get<Fader>().beats);
        copy.Destroy();
        _world.Step();
        return (copy, looks, counted.Bytes);
    }

    /// <summary>Answers the copy and the bytes that three seconds of its emission took on this thread.</summary>
    private (Node Copy, long Cost) Emit(Template sparks)
    {
        var counted = AllocationCount.Start();
        var copy = sparks.SpawnNode();
        _world.StepFor(3);
        copy.Destroy();
        _world.Step();
        return (copy, counted.Bytes);
    }

    /// <summary>Fades out and beats as it is created, with a fade and a routine that a spare makes ahead and every later life runs again.</summary>
    private sealed class Fader : Component
    {
        public int beats;
        private Tween? _fade;
        private Routine? _beat;

        protected override bool Rewind(Component fresh)
        {
            beats = ((Fader)fresh).beats;
            return true;
        }

        protected override void OnStocked() => (_fade, _beat) = (Fade(), KeepRoutine(new Steps(Beat)));

        protected override void OnCreated()
        {
            if (_fade is { } fade)
            {
                fade.Rerun();
            }
            else
            {
                _fade = Fade();
            }

            _beat = _beat?.Restart() ?? StartRoutine(new Steps(Beat));
        }

        private Tween Fade() => Node.Get<SpriteRenderer>().TweenAlpha(0, 1).Eased(Ease.Linear);

        private Wait? Beat(int step)
        {
            beats++;
            return Wait.Seconds(0.1f);
        }
    }

    /// <summary>A component that can start over: it counts, and writes down the hooks that happen once.</summary>
    private sealed class Drifter : Component
    {
        public Template? brood;
        public int hatches;

        protected override bool Rewind(Component fresh) => true;

        protected override void OnFrame()
        {
            Node.LocalPosition += Vector2.UnitX;
            for (; hatches > 0; hatches--)
            {
                brood?.SpawnNode();
            }
        }
    }

    private sealed class Tally(List<string> heard) : Component
    {
        public int count = 1;

        protected override bool Rewind(Component fresh)
        {
            count = ((Tally)fresh).count;
            return true;
        }

        protected override void OnStocked() => heard.Add("prepared");

        protected override void OnCreated() => heard.Add("created");

        protected override void OnEnabled() => heard.Add("enabled");

        protected override void OnFirstFrame() => heard.Add("first");

        protected override void OnDisabled() => heard.Add("disabled");

        protected override void OnDestroyed() => heard.Add("destroyed");
    }
}

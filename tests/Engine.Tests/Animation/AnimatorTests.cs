namespace BrindleDash.Engine.Tests;

public sealed class AnimatorTests
{
    private static readonly string[] Sayings = ["Hit", "Die", "Attack", "Protect"];

    private readonly World _world = new();

    [Fact]
    public void No_event_is_skipped_or_doubled_in_a_long_frame()
    {
        var fired = new List<int>();
        var clip = new Clip("Drum", 0.1f, loops: true).Call(0.08f, _ => fired.Add(2)).Call(0, _ => fired.Add(1));
        new Node("Skald").Add(new Animator(clip) { Speed = 15 }).Live();
        _world.Step();
        Assert.Equal([1, 2, 1, 2, 1], fired);
        _world.Step();
        Assert.Equal([1, 2, 1, 2, 1, 2, 1, 2, 1, 2, 1], fired);
    }

    [Fact]
    public void An_event_finds_the_pose_of_its_own_frame()
    {
        var reach = 0f;
        var clip = new Clip("Throw", 1).MoveX("Hand", (0.49f, 0), (0.5f, 3)).Call(0.5f, node => reach = node.GetChild("Hand").X);
        new Node("Yeti").Child(new Node("Hand")).Add(new Animator(clip)).Live();
        _world.StepFor(1);
        Assert.Equal(3, reach, 1e-3f);
    }

    /// <summary>
    /// A spare stocked for later is bound as it is stocked, with room for the parameters that its transitions ask about: binding in its first
    /// life, or making room as they are first set, would be garbage in the middle of play. A copy of a
    /// template that does not recycle lives first, so that the world's own lists have grown before anything is counted.
    /// </summary>
    [Fact]
    public void A_stocked_figure_poses_in_its_first_life_as_in_a_later_one_and_builds_nothing_more()
    {
        var figure = Figure(recycles: true);
        Life(Figure(recycles: false));
        figure.Stock(1);

        var (first, firstPose, firstCost) = Life(figure);
        var (again, laterPose, laterCost) = Life(figure);

        Assert.Same(first, again);
        Assert.Equal((55, 55), (firstPose, laterPose));
        Assert.Equal(laterCost, firstCost);
    }

    [Fact]
    public void An_attack_returns_to_the_walk_and_nothing_interrupts_a_death()
    {
        var machine = new StateMachine()
            .State("Walk")
            .State(new Clip("Attack", 0.5f).Rotate("Arm", (0, 0), (0.25f, 90)), then: "Walk")
            .State(new Clip("Die", 0.5f).Fade(Clip.Self, (0, 1), (0.5f, 0)), isFinal: true)
            .FromAny("Die", When.Trigger("Die"))
            .FromAny("Attack", When.Trigger("Attack"));
        var dwarf = new Node("Dwarf").Child(new Node("Arm").Rotated(10), out var arm).Add(new Animator(machine), out var animator).Live();

        animator.SetTrigger("Attack");
        _world.StepFor(0.4f);
        Assert.Equal(100, arm.LocalRotation, 1e-3f);
        _world.StepFor(0.4f);
        Assert.Equal(("Walk", 10), (animator.CurrentState, arm.LocalRotation));

        animator.SetTrigger("Attack");
        animator.SetTrigger("Die");
        _world.StepFor(1);
        Assert.Equal(("Die", 0), (animator.CurrentState, dwarf.Opacity));
    }

    [Fact]
    public void Layers_add_up_and_an_unscaled_animator_runs_while_time_stands_still()
    {
        var walk = new Clip("Walk", 1, loops: true).MoveY("Body", (0, 1)).MoveY("Wings", (0, 9));
        var flinch = new StateMachine().State("Calm").State(new Clip("Hit", 0.2f).MoveY("Body", (0, 2))).Transition("Calm", "Hit", When.Int("Pain", 3));
        new Node("Dwarf").Child(new Node("Body"), out var body).Add(new Animator(walk, flinch) { IsUnscaled = true }, out var animator).Live();
        _world.Time.Scale = 0;
        animator.SetInt("Pain", 3);
        body.X = 7;
        _world.StepFor(0.5f);
        Assert.Equal(new Vector2(7, 3), body.Position);
    }

    /// <summary>
    /// Transitions read their parameters by place, and each machine has its own places: the second layer's "Pain" lies first in it and
    /// second among the animator's. A parameter set before the animator binds, or one that no transition asks about, keeps its value too.
    /// </summary>
    [Fact]
    public void Layers_read_a_shared_parameter_by_its_name_wherever_it_lies()
    {
        var rage = new StateMachine().State("Calm").State("Mad").Transition("Calm", "Mad", When.Bool("Rage"), When.Int("Pain", 3));
        var flinch = new StateMachine().State("Calm").State("Hit").Transition("Calm", "Hit", When.Int("Pain", 3)).FromAny("Calm", When.Trigger("Rage"));
        var animator = new Animator(rage, flinch);
        animator.SetInt("Pain", 3);
        new Node("Troll").Add(animator).Live();
        animator.SetFloat("Mood", 2);
        _world.Step();
        Assert.Equal(("Calm", "Hit", 2f), (animator.StateOf(0), animator.StateOf(1), animator.GetFloat("Mood")));

        animator.SetTrigger("Rage");
        _world.Step();
        Assert.Equal(("Mad", "Calm", false, 3), (animator.StateOf(0), animator.StateOf(1), animator.GetBool("Rage"), animator.GetInt("Pain")));
    }

    /// <summary>It waves, and is told four things that would each stop it, which never come.</summary>
    private static Template Figure(bool recycles) => new("Dwarf", node => node
        .Child(new Node("Arm").Rotated(10))
        .Add(new Animator(Sayings.Aggregate(
            new StateMachine().State(new Clip("Wave", 1, loops: true).Rotate("Arm", (0, 0), (0.5f, 90))).State("Still"),
            (machine, saying) => machine.Transition("Wave", "Still", When.Int(saying, 2))))))
    {
        Recycles = recycles,
    };

    /// <summary>Answers the copy, its arm's turn a quarter of a second in, and the bytes that its life took on this thread.</summary>
    private (Node Copy, float Pose, long Cost) Life(Template figure)
    {
        var counted = AllocationCount.Start();
        var copy = figure.SpawnNode();
        _world.Step();
        Array.ForEach(Sayings, saying => copy.Get<Animator>().SetInt(saying, 1));
        _world.StepFor(0.25f - 1f / GameTime.FramesPerSecond);
        var pose = MathF.Round(copy.GetChild("Arm").LocalRotation);
        copy.Destroy();
        _world.Step();
        return (copy, pose, counted.Bytes);
    }
}

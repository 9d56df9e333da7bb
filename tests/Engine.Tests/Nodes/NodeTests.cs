/*
 * Checks the life of nodes in a world: when hooks run, how children keep their place, and how
 * routines wait, stop and restart. A Probe writes the hooks it lives through into the list it is
 * given, and the tests step the world by hand and compare that list. A Probe with a list of its
 * own, made on the spot, serves only as an owner of routines, so that its hooks stay out of what
 * is compared.
 */
namespace BrindleDash.Engine.Tests;

public sealed class NodeTests
{
    private readonly World _world = new();
    private readonly List<string> _heard = [];

    [Fact]
    public void Hooks_run_in_their_order_and_destruction_waits_for_the_end_of_the_frame()
    {
        var node = new Node("Barrel").Add(new Probe(_heard));
        Assert.Empty(_heard);

        node.Live();
        _world.Step();
        node.Destroy();
        // The node outlives the call: the next step still runs its frame and late hooks, and only
        // then disabled and destroyed.
        Assert.True(node.IsAlive);
        _world.Step();

        Assert.Equal(["created", "enabled", "first", "frame", "late", "fixed", "frame", "late", "disabled", "destroyed"], _heard);
        Assert.Equal((false, default), (node.IsAlive, _world.Census));
    }

    [Fact]
    public void An_inactive_branch_is_created_only_when_it_is_first_shown_and_has_one_first_frame()
    {
        var page = new Node("Page").Inactive().Child(new Node("Button").Add(new Probe(_heard))).Live();
        _world.Step();
        Assert.Empty(_heard);

        foreach (var isActive in new[] { true, false, true })
        {
            page.SetActive(isActive);
            _world.Step();
        }

        // The first showing gives created, enabled and first, hiding gives disabled, and the
        // second showing gives enabled alone. Hooks that repeat with the frames are left out.
        Assert.Equal(["created", "enabled", "first", "disabled", "enabled"], _heard.Where(hook => hook is not ("frame" or "late" or "fixed")));
    }

    /// <summary>Room kept for more children takes them all at once without growing the list, however many it had room for before.</summary>
    [Fact]
    public void Room_kept_for_more_children_takes_them_without_growing()
    {
        var field = new Node("Field").Live();
        field.Child(new Node("Shot"));
        // ToList builds the nodes and their names here; a lazy query would build them inside the
        // counted loop and spoil the zero.
        var shots = Enumerable.Range(0, 40).Select(index => new Node($"Shot {index}")).ToList();
        field.KeepRoomForMoreChildren(shots.Count);
        _world.Step();

        var counted = AllocationCount.Start();
        foreach (var shot in shots)
        {
            shot.SetParent(field);
        }

        Assert.Equal((0L, 41), (counted.Bytes, field.Children.Count));
    }

    [Fact]
    public void A_child_follows_its_parent_and_can_keep_its_pose_under_another()
    {
        var arm = new Node("Arm").At(1, 0).Rotated(90).Scaled(2).Child(new Node("Axe").At(1, 0), out var axe).Live();
        // The axe's (1, 0) is doubled to (2, 0), turned by 90 degrees to (0, 2) and moved by the
        // arm's (1, 0), which gives (1, 2).
        Assert.True(Vector2.Distance(new Vector2(1, 2), axe.Position) < 1e-5f);
        arm.X = 4;
        axe.SetParent(null, keepWorldPose: true);

        Assert.True(Vector2.Distance(new Vector2(4, 2), axe.LocalPosition) < 1e-5f);
        Assert.Equal((90, new Vector2(2), null), (axe.LocalRotation, axe.LocalScale, axe.Parent));
    }

    [Fact]
    public void Routines_wait_on_their_own_clock_may_stop_themselves_and_end_with_their_node()
    {
        new Node("Menu").Add(new Probe([]), out var owner).Live();
        // At half speed a scaled second takes two stepped ones, so "real" is heard after the first
        // StepFor(1) and "scaled" after the second.
        _world.Time.Scale = 0.5f;
        Routine? handle = null;
        owner.StartRoutine(After(Wait.Seconds(1), "scaled"));
        owner.StartRoutine(After(Wait.RealSeconds(1), "real"));
        owner.StartRoutine(After(Wait.Seconds(5), "outlived"));
        // An out argument writes straight into the captured variable, so the handle can be set
        // before StartRoutine returns, even if the first step runs within that call.
        owner.StartRoutine(StopAtOnce(), out handle);

        _world.StepFor(1);
        Assert.Equal(["stopping", "real"], _heard);
        _world.StepFor(1);
        owner.Node.SetActive(false);
        owner.Node.SetActive(true);
        // Twenty seconds are ten scaled ones, more than the five that "outlived" waits for: hiding
        // the node ended the routine, and showing it again does not revive it.
        _world.StepFor(20);
        Assert.Equal(["stopping", "real", "scaled"], _heard);

        IEnumerator<Wait> After(Wait wait, string note)
        {
            yield return wait;
            _heard.Add(note);
        }

        IEnumerator<Wait> StopAtOnce()
        {
            // Stopping does not cut the running step short: it goes on to its next yield, and
            // nothing after that runs.
            handle!.Stop();
            _heard.Add("stopping");
            yield return Wait.NextFrame;
            _heard.Add("too far");
        }
    }
    [Fact]
    public void A_routine_that_has_ended_runs_again_from_its_first_step_when_restarted()
    {
        new Node("Torch").Add(new Probe([]), out var owner).Live();
        IEnumerable<Wait> steps = [Wait.Seconds(1), Wait.Seconds(1)];
        var routine = owner.StartRoutine(steps.GetEnumerator());
        // Restart refuses a routine that has not ended yet.
        Assert.Throws<InvalidOperationException>(routine.Restart);

        _world.StepFor(2.1f);
        Assert.True(routine.IsDone);
        routine.Restart();
        // Both one-second waits must run again: had only the last been repeated, the routine would
        // be done by now.
        _world.StepFor(1.9f);
        Assert.False(routine.IsDone);
        _world.StepFor(0.2f);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void Numbered_steps_start_over_from_the_first_when_their_routine_restarts()
    {
        new Node("Torch").Add(new Probe([]), out var owner).Live();
        var taken = new List<int>();
        var routine = owner.StartRoutine(new Steps(step =>
        {
            taken.Add(step);
            // Null ends the routine, so step 2 is noted and finishes it at once, two seconds after
            // the start.
            return step < 2 ? Wait.Seconds(1) : (Wait?)null;
        }));

        _world.StepFor(2.1f);
        Assert.True(routine.IsDone);
        routine.Restart();
        _world.StepFor(1.9f);
        Assert.Equal([0, 1, 2, 0, 1], taken);
        _world.StepFor(0.2f);
        Assert.Equal([0, 1, 2, 0, 1, 2], taken);
        Assert.True(routine.IsDone);
    }
}

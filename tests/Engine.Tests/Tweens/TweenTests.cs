/*
 * Checks how tweens, sequences and shakes change a node's values over time: easing, loops,
 * precedence, stopping, rerunning and memory use. Typically a test starts tweens, steps the world
 * for a set time and reads back the position, scale or alpha. xUnit builds a new instance for each
 * test, so the world and the coin in the fields are fresh. Tests that compare worlds build them in
 * local functions; a world becomes the current one when it is constructed, and new nodes go there.
 */
namespace BrindleDash.Engine.Tests;

public sealed class TweenTests
{
    /// <summary>
    /// Has to stay above the node: field initializers run in textual order, and Node.Create takes
    /// no world but uses the current one.
    /// </summary>
    private readonly World _world = new();
    private readonly Node _node = Node.Create("Coin");

    /// <summary>
    /// The values follow from the usual formulas: OutQuad gives 1 - 0.5 * 0.5 = 0.75, and InCirc
    /// gives 1 - sqrt(1 - 0.36) = 0.2. OutBack and OutElastic exceed 1 on their way, so clamping
    /// the result would break them.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.14645f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.35355f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.76563f)]
    [InlineData(Ease.InCirc, 0.6f, 0.2f)]
    public void Eases_follow_their_textbook_curves(Ease ease, float progress, float expected) => Assert.Equal(expected, ease.At(progress), 1e-4f);

    /// <summary>
    /// X becomes 2 after the tween is made, and the rounds still run from 2 to 6. At 2.25 seconds
    /// the delay, one round and a quarter of the next are over: Restart gives 2 + 1 = 3, Yoyo 6 - 1
    /// = 5 and Incremental 6 + 1 = 7.
    /// </summary>
    [Theory]
    [InlineData(LoopKind.Restart, 3, 6)]
    [InlineData(LoopKind.Yoyo, 5, 2)]
    [InlineData(LoopKind.Incremental, 7, 10)]
    public void A_delayed_loop_starts_from_the_value_that_it_finds(LoopKind kind, float inSecondRound, float atEnd)
    {
        var tween = _node.TweenX(6, 1).Eased(Ease.Linear).Delayed(1).Looping(2, kind);
        _node.X = 2;
        _world.StepFor(2.25f);
        Assert.Equal(inSecondRound, _node.X, 1e-3f);
        _world.StepFor(0.75f);
        Assert.Equal((atEnd, true), (_node.X, tween.IsDone));
    }

    [Fact]
    public void The_later_of_two_tweens_on_one_value_wins_even_when_it_is_shorter()
    {
        var hasCompleted = false;
        // Loses the scale to the later tween but still runs out its 2 seconds, so its callback has
        // to come.
        _node.TweenScale(5, 2).OnComplete(() => hasCompleted = true);
        _world.StepFor(0.5f);
        _node.TweenScale(0.5f, 0.2f);
        _world.StepFor(2);
        Assert.Equal((new Vector2(0.5f), true), (_node.LocalScale, hasCompleted));
    }

    /// <summary>
    /// In the first case the step starts first and ends at 0.5 seconds, after the later tween's end
    /// at 0.3. In the second it starts at 0.2, after the tween made at 0.1, and ends before it. X
    /// is -1 both times, so what counts is which was made last.
    /// </summary>
    [Theory]
    [InlineData(0, 0.2f)]
    [InlineData(0.2f, 1)]
    public void A_later_tween_wins_over_a_step_of_a_sequence_whichever_began_first(float pause, float seconds)
    {
        Tween.Sequence(_node).AppendInterval(pause).Append(_node.TweenX(5, 0.5f));
        _world.StepFor(0.1f);
        _node.TweenX(-1, seconds);
        _world.StepFor(2);
        Assert.Equal(-1, _node.X);
    }

    [Fact]
    public void A_looping_sequence_skips_no_call_in_a_long_step_and_can_be_restarted()
    {
        var seen = new List<float>();
        // A round lasts 0.3 seconds. The callback waits for the longer of the joined tweens and
        // comes at 0.2, where X is 1 and Y is 2, hence a sum of 3 in each round.
        var sequence = Tween.Sequence(_node)
            .Append(_node.TweenX(1, 0.1f)).Join(_node.TweenY(2, 0.2f))
            .AppendCallback(() => seen.Add(_node.X + _node.Y))
            .Append(_node.TweenX(4, 0.1f))
            .Looping(3);
        // On the manual clock the world's steps leave the sequence alone. Advance then crosses all
        // three rounds in one call.
        sequence.Clock = TweenClock.Manual;
        _world.StepFor(1);
        Assert.Empty(seen);

        sequence.Advance(10);
        Assert.Equal([3f, 3, 3], seen);
        Assert.Equal(new Vector2(4, 2), _node.Position);
        sequence.Restart();
        Assert.Equal((Vector2.Zero, false), (_node.Position, sequence.IsDone));
    }

    [Fact]
    public void Stopping_by_target_spares_other_targets_and_the_nodes_end_takes_them_all()
    {
        _node.Add(new SpriteRenderer(), out var renderer);
        _world.Time.Scale = 0;
        renderer.TweenAlpha(0, 1).Eased(Ease.Linear).Unscaled();
        // Time stands still for this tween, so X reaches 3 only because the kill completes it. The
        // alpha tween is unscaled and has the renderer as its target, so it runs on to its middle.
        _node.TweenX(3, 1);
        _node.KillTweens(complete: true);
        _world.StepFor(0.5f);
        Assert.Equal(3, _node.X);
        Assert.Equal(0.5f, renderer.Alpha, 1e-3f);

        _node.DestroyNow();
        Assert.Equal(0, _world.Census.Tweens);
    }

    [Fact]
    public void Overlapping_shakes_a_killed_shake_and_a_punch_leave_the_node_as_it_was()
    {
        _node.Shake(0.5f, 1);
        var killed = _node.Shake(2, 1);
        _node.PunchScale(new Vector2(0.1f), 0.4f);
        _world.StepFor(0.2f);
        Assert.NotEqual(Vector2.Zero, _node.Position);
        _node.Shake(0.5f, 1, vibrato: 40);
        // Its offset has to come off while other shakes act on the same node, without taking
        // theirs along.
        killed.Kill();
        _world.StepFor(1);
        Assert.True(_node.Position.Length() < 1e-4f);
        Assert.Equal(Vector2.One, _node.LocalScale);
    }
    /// <summary>A new shake would jolt on a course of its own, so one that runs again does too, and it still ends where the node was.</summary>
    [Fact]
    public void A_rerun_shake_takes_a_new_course()
    {
        var shake = _node.Shake(0.5f, 1);
        var first = Course();
        shake.Rerun();
        var second = Course();

        Assert.NotEqual(first, second);
        Assert.Equal(Vector2.Zero, _node.Position);

        List<Vector2> Course()
        {
            var course = new List<Vector2>();
            for (var frame = 0; frame < 40; frame++)
            {
                _world.Step();
                course.Add(_node.Position);
            }

            return course;
        }
    }

    /// <summary>
    /// A shake put by moves nothing, and run later jolts just as a new one made at that moment would, so a world that puts shakes by looks as
    /// one that does not. The world keeps room for them: many that run at once need nothing more of it.
    /// </summary>
    [Fact]
    public void A_shake_put_by_runs_later_as_a_new_one_would_in_room_kept_for_it()
    {
        var made = Course(putBy: false);
        // Both worlds have seed 7 and start the shake in frame 5, so a course fixed too early
        // would show as a difference. The next check rules out two equal courses that never move.
        Assert.Equal(made, Course(putBy: true));
        Assert.Contains(made, position => position != Vector2.Zero);

        // Course has made two other worlds, so this one must be entered again before nodes are
        // created.
        _world.Enter();
        var node = Node.Create("Camera");
        var crowd = Enumerable.Range(0, 300).Select(index => Node.Create($"Foe {index}")).ToList();
        var shakes = crowd.Select(foe => foe.PutByShake(0.3f, 1)).ToList();
        // Ordinary tweens come and go while the 300 shakes wait, and the room for the shakes must
        // outlast that.
        for (var frame = 0; frame < 10; frame++)
        {
            node.TweenX(frame, 0.05f);
            _world.Step();
        }

        var counted = AllocationCount.Start();
        foreach (var shake in shakes)
        {
            shake.Rerun();
        }

        Assert.Equal(0, counted.Bytes);

        static List<Vector2> Course(bool putBy)
        {
            var world = new World(seed: 7);
            var node = Node.Create("Camera");
            var shake = putBy ? node.PutByShake(0.3f, 1) : null;
            var course = new List<Vector2>();
            for (var frame = 0; frame < 30; frame++)
            {
                if (frame == 5)
                {
                    if (shake is null)
                    {
                        node.Shake(0.3f, 1);
                    }
                    else
                    {
                        shake.Rerun();
                    }
                }

                world.Step();
                course.Add(node.Position);
            }

            return course;
        }
    }

    /// <summary>The room kept for shakes put by grows by doubling, as a world's tweens do, however many others come one by one.</summary>
    [Fact]
    public void Tweens_that_come_one_by_one_cost_as_much_with_shakes_put_by_as_without()
    {
        // Enlarging the room a little for each tween would copy it again and again, at a cost that
        // rises with the square of the 3000 tweens and breaks this bound.
        Assert.InRange(Cost(putBy: 300), 0, 2 * Cost(putBy: 0) + 100_000);

        static long Cost(int putBy)
        {
            var world = new World();
            var node = Node.Create("Camera");
            for (var index = 0; index < putBy; index++)
            {
                node.PutByShake(0.3f, 1);
            }

            var counted = AllocationCount.Start();
            for (var index = 0; index < 3000; index++)
            {
                Node.Create("Coin").TweenX(1, 1);
            }

            return counted.Bytes;
        }
    }

    [Fact]
    public void A_rerun_sequence_moves_its_node_just_as_a_new_copy_would()
    {
        var (fresh, rerun) = (Node.Create("Fresh"), Node.Create("Rerun"));
        var made = Flick(fresh);
        var kept = Flick(rerun);
        // Each pair holds the frames to run and whether a later tween takes over X. Short rounds
        // cut the sequence off midway, so the next one starts from whatever values the node holds
        // by then.
        foreach (var (frames, isOverruled) in new[] { (9, false), (40, true), (3, false), (5, true), (30, false) })
        {
            made.Kill();
            made = Flick(fresh);
            kept.Rerun();
            if (isOverruled)
            {
                fresh.TweenX(-1, 0.1f);
                rerun.TweenX(-1, 0.1f);
            }

            for (var frame = 0; frame < frames; frame++)
            {
                _world.Step();
                Assert.Equal(fresh.Position, rerun.Position);
            }
        }

        var step = _node.TweenX(1, 1);
        Tween.Sequence(_node).Append(step);
        // A step belongs to its sequence and cannot be rerun alone.
        Assert.Throws<InvalidOperationException>(step.Rerun);

        // Lasts 0.7 seconds: X for 0.2, then X and Y together for the longer 0.4, then Y for 0.1.
        static Sequence Flick(Node node) => Tween.Sequence(node)
            .Append(node.TweenX(3, 0.2f))
            .Append(node.TweenX(0, 0.3f).Eased(Ease.OutSine))
            .Join(node.TweenY(2, 0.4f).Reversed())
            .Append(node.TweenY(1, 0.1f).From(4));
    }
}

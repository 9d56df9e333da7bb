/*
 * Checks the order in which an EntityBehaviourGraph begins, ticks and ends its behaviours. Each
 * test builds a graph of two Recorder behaviours through Graph, drives it, and compares the lines
 * that the recorders left in the shared _steps list. The index in a line tells which of the two
 * was called.
 */
using BrindleDash.Game.StageMode;

namespace BrindleDash.Game.Tests.StageMode;

public sealed class BehaviourGraphTests
{
    private readonly List<string> _steps = [];

    [Fact]
    public void A_locked_graph_ends_at_its_last_unlock_and_its_next_run_is_not_cut_short()
    {
        var graph = Graph(isSequence: false);
        var (first, second) = (graph.m_behaviours[0], graph.m_behaviours[1]);
        (first.locked, second.locked) = (true, true);

        graph.End(() => _steps.Add("done"));
        first.locked = false;
        Assert.Empty(_steps);

        // With the first already free, this unlock ends the graph and calls back. Locking and
        // freeing the first once more must add nothing, or the old request to end would cut the
        // next run short.
        second.locked = false;
        first.locked = true;
        first.locked = false;
        Assert.Equal(["end 0", "end 1", "done"], _steps);
    }

    [Fact]
    public void A_sequence_wraps_and_always_begins_again_at_its_first_step()
    {
        var graph = Graph(isSequence: true);

        // The third Next comes after the wrap and leaves the graph at step 1. End closes that
        // step, and Begin then starts from step 0 and not from where the graph stopped.
        Array.ForEach([graph.Begin, graph.Next, graph.Next, graph.Next, () => graph.End(), graph.Begin, graph.Tick], step => step());

        Assert.Equal(["begin 0", "end 0", "begin 1", "end 1", "begin 0", "end 0", "begin 1", "end 1", "begin 0", "tick 0"], _steps);
    }

    [Fact]
    public void Graphs_made_from_one_asset_do_not_drive_each_other()
    {
        // Both graphs are handed this one object, so a graph that used it directly would share its
        // lock and entity with the other.
        var asset = new Recorder(_steps);
        var (dead, living) = (Graph(isSequence: false, asset), Graph(isSequence: false, asset));

        dead.m_behaviours[0].locked = true;

        Assert.False(living.locked);
        Assert.NotSame(dead.GetBehaviour<Recorder>()!.entity, living.GetBehaviour<Recorder>()!.entity);
    }

    private EntityBehaviourGraph Graph(bool isSequence, EntityBehaviour? asset = null)
    {
        _ = new World();
        var graph = new EntityBehaviourGraph { m_isSequence = isSequence, m_behaviours = [asset ?? new Recorder(_steps), new Recorder(_steps)] };
        graph.Setup(new Node("Boss"));
        return graph;
    }

    private sealed class Recorder(List<string> steps) : EntityBehaviour
    {
        public override void Begin() => steps.Add($"begin {graphIndex}");

        public override void Tick() => steps.Add($"tick {graphIndex}");

        public override void End() => steps.Add($"end {graphIndex}");
    }
}

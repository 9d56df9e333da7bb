/*
 * Checks which triggers meet, and what their nodes hear of it as enter, stay and exit. The first
 * tests place a few shapes by hand and compare the words that a Probe writes down. The last two
 * let CsCheck scatter circles and hold the contacts found against a plain comparison of each
 * circle with each other. Live() names no world, so those two make a new world before the nodes of
 * each sample and run on one thread.
 */
using CsCheck;

namespace BrindleDash.Engine.Tests;

public sealed class ContactTests
{
    private readonly World _world = new();
    private readonly List<string> _heard = [];

    /// <summary>
    /// Contacts are written as "enter Log", with a space, while hooks such as "created" are single
    /// words.
    /// </summary>
    private IEnumerable<string> Contacts => _heard.Where(hook => hook.Contains(' '));

    [Fact]
    public void A_body_hears_its_childs_trigger_enter_stay_and_exit_on_the_layers_that_meet()
    {
        _world.Physics.MeetOnly((0, 1));
        new Node("Hero").Add(new Body { Velocity = new Vector2(60, 0) }).Add(new Probe(_heard)).Child(new Node("Heart").Add(new CircleTrigger(0.1f))).Live();
        // Turned by 90 degrees, the log is 1.2 wide along the hero's path, from x 1.9 to 3.1, so
        // the heart is clear of it at the start and again after six units. Unturned, it would
        // reach from -2 to 7 and never be left. The ghost covers the whole path, but its layer 2
        // is in no pair that meets.
        new Node("Log").At(2.5f, 0).Rotated(90).OnLayer(1).Add(new BoxTrigger(9, 1.2f)).Live();
        new Node("Ghost").OnLayer(2).Add(new CircleTrigger(9)).Live();
        _world.StepFor(0.1f);
        Assert.Equal(["enter Log", "stay Log", "exit Log"], Contacts);
    }

    /// <summary>A trigger's body is the nearest one above it as the tree stands now: every contact asks, and the answer is kept.</summary>
    [Fact]
    public void A_triggers_body_follows_it_to_another_parent_and_comes_and_goes_with_the_bodies_above()
    {
        var heart = new Node("Heart").Add(new CircleTrigger(1), out var trigger);
        new Node("Hero").Add(new Body(), out var hero).Child(heart).Live();
        var cart = new Node("Cart").Live();
        // The body is read before each change on purpose: an answer is then already kept, and the
        // next read shows whether the change replaced it.
        List<Body?> seen = [trigger.Body];
        heart.SetParent(cart);
        seen.Add(trigger.Body);
        cart.Add(new Body(), out var wheels);
        seen.Add(trigger.Body);
        wheels.Remove();
        seen.Add(trigger.Body);
        Assert.Equal([hero, null, wheels, null], seen);
    }

    [Fact]
    public void A_pooled_shot_that_comes_back_within_the_frame_meets_its_target_afresh()
    {
        new Node("Troll").Add(new CircleTrigger(1)).Add(new Probe(_heard)).Live();
        var shot = new Node("Shot").Add(new CircleTrigger(1)).Live();
        _world.Step();
        // Nothing has moved when the next step looks, so comparing overlaps alone would give "stay
        // Shot"; going inactive has to end the old contact.
        shot.SetActive(false);
        shot.SetActive(true);
        _world.Step();
        Assert.Equal(["enter Shot", "exit Shot", "enter Shot"], Contacts);
    }

    [Fact]
    public void What_is_spawned_within_a_frame_has_its_first_frame_before_its_first_contact()
    {
        new Node("Blast").Add(new CircleTrigger(1))
            .Add(new Probe([]) { EachFrame = _ => new Node("Raider").Add(new CircleTrigger(1)).Add(new Probe(_heard)).Live() }).Live();
        _world.Step();
        // The raider is spawned in the middle of the frame, so it hears no frame hook of its own
        // in this step, but its first frame still comes before the contact.
        Assert.Equal(["created", "enabled", "first", "enter Blast", "late"], _heard);
    }

    [Fact]
    public void A_shot_that_is_spent_on_one_target_neither_enters_nor_leaves_the_next()
    {
        // The shot overlaps both targets at once, 1.2 away with radii that add up to 1.5, and
        // turns itself off at its first contact, which is Near's. The further steps would also
        // show a stray exit at Far.
        new Node("Shot").Add(new CircleTrigger(1)).Add(new Probe([]) { AtContact = shot => shot.Node.SetActive(false) }).Live();
        new Node("Near").At(-1.2f, 0).Add(new CircleTrigger(0.5f)).Live();
        new Node("Far").At(1.2f, 0).Add(new CircleTrigger(0.5f)).Add(new Probe(_heard)).Live();
        _world.StepFor(0.1f);
        Assert.Empty(Contacts);
    }

    [Fact]
    public void Triggers_on_one_node_or_under_one_body_never_meet_each_other()
    {
        new Node("Hero").Add(new Body()).Add(new CircleTrigger(1)).Add(new CircleTrigger(2)).Add(new Probe(_heard, "hero"))
            .Child(new Node("Shield").Add(new CircleTrigger(1)).Add(new Probe(_heard, "shield"))).Live();
        new Node("Post").At(50, 0).Add(new CircleTrigger(1)).Add(new CircleTrigger(1)).Add(new Probe(_heard, "post")).Live();
        // Only the hero's circle of radius 2 reaches the troll: 2 + 0.6 exceeds 2.5, while 1 + 0.6
        // does not. So a single contact is due, and the shield hears nothing.
        new Node("Troll").At(2.5f, 0).Add(new CircleTrigger(0.6f)).Live();
        _world.Step();
        Assert.Equal(["hero enter Troll"], _heard.Where(hook => hook.Split(' ').Length == 3));
    }

    [Fact]
    public void The_index_finds_exactly_the_pairs_that_overlap() =>
        Gen.Select(Gen.Float[-9, 9], Gen.Float[-140, 140], Gen.Float[0.1f, 12]).Array[2, 30].Sample(circles =>
        {
            var world = new World();
            var heard = new List<string>();
            foreach (var (x, y, radius) in circles)
            {
                new Node("Circle").At(x, y).Add(new CircleTrigger(radius)).Add(new Probe(heard)).Live();
            }

            world.Step();
            var overlaps = circles.SelectMany(_ => circles, (a, b) => a.Item3 + b.Item3 - new Vector2(a.Item1 - b.Item1, a.Item2 - b.Item2).Length()).ToList();
            // The overlaps below include each circle paired with itself, which no probe hears, so
            // those are added here. Two circles that touch give two enters, one on each side, plus
            // two, and four ordered pairs.
            var found = heard.Count(hook => hook == "enter Circle") + circles.Length;
            // Pairs within a thousandth of touching may fall either way by rounding, so they widen
            // the range instead of failing the test.
            Assert.InRange(found, overlaps.Count(depth => depth > 1e-3f), overlaps.Count(depth => depth > -1e-3f));
        }, threads: 1);

    [Fact]
    public void The_index_finds_each_overlapping_pair_once_on_the_layers_that_meet_and_however_far_it_reaches() =>
        Gen.Select(Gen.Float[-150, 150], Gen.Float[-150, 150], Gen.OneOf(Gen.Float[0.05f, 3], Gen.Float[3, 200]), Gen.Int[0, 2]).Array[2, 40]
        .Sample(circles =>
        {
            var world = new World();
            // Layers 0 and 0, 0 and 2, and 1 and 1 stay apart; 2 also meets itself.
            world.Physics.MeetOnly((0, 1), (1, 2), (2, 2));
            var heard = new List<string>();
            for (var index = 0; index < circles.Length; index++)
            {
                var (x, y, radius, layer) = circles[index];
                new Node($"{index}").At(x, y).OnLayer(layer).Add(new CircleTrigger(radius)).Add(new Probe(heard, $"{index}")).Live();
            }

            world.Step();
            // "3 enter 7" becomes (3, 7), the one that hears first, so a pair that meets shows up
            // once in each direction.
            var entered = heard.Where(hook => hook.Contains(" enter ")).Select(hook => hook.Split(" enter "))
                .Select(pair => (int.Parse(pair[0]), int.Parse(pair[1]))).ToList();
            Assert.Equal(entered.Count, entered.Distinct().Count());
            for (var first = 0; first < circles.Length; first++)
            {
                for (var second = 0; second < circles.Length; second++)
                {
                    var (a, b) = (circles[first], circles[second]);
                    // The "or"s belong to the pattern, so the check that the two differ holds for
                    // each of the layer pairs.
                    var meet = first != second && (a.Item4, b.Item4) is (0, 1) or (1, 0) or (1, 2) or (2, 1) or (2, 2);
                    var depth = a.Item3 + b.Item3 - new Vector2(a.Item1 - b.Item1, a.Item2 - b.Item2).Length();
                    // Only pairs that may meet and barely touch are passed over; pairs on layers
                    // that do not meet must be absent at whatever depth.
                    if (!meet || depth < -1e-3f || depth > 1e-3f)
                    {
                        Assert.Equal(meet && depth > 0, entered.Contains((first, second)));
                    }
                }
            }
        }, threads: 1);
}

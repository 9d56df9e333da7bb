/*
 * Checks who hears an event when callbacks join, leave, throw or call again in the middle of a
 * delivery. SEventDispatch and SLockList are driven directly, and the last test goes through
 * SPlayer's start-up event. Callbacks write to the shared _heard list, whose order is the result.
 */
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Tests.Framework;

public sealed class ListenerTests
{
    private readonly List<string> _heard = [];

    [Fact]
    public void A_delivery_skips_who_left_and_reaches_who_joined_before_its_last_callback()
    {
        var events = new SEventDispatch<int>();
        // The first event runs a, skips b, runs c, then reaches d, which adds e too late to be
        // heard. The second carries an argument, so it reaches only the callback that takes
        // arguments and gives "c7". The third finds c and e.
        events.Add("a", 0, () =>
        {
            _heard.Add("a");
            events.Remove("a");
            events.Remove("b");
            events.Add("d", 0, () => events.Add("e", 0, Hear("e")));
        });
        events.Add("b", 0, Hear("b"));
        events.Add("c", 0, Hear("c"));
        events.Add("c", 0, args => _heard.Add($"c{args[0]}"));

        events.EmitEvent(0);
        events.EmitEvent(0, 7);
        events.Remove("d");
        events.EmitEvent(0);
        Assert.Equal(["a", "c", "c7", "c", "e"], _heard);
    }

    [Fact]
    public void A_held_call_waits_for_its_own_list_while_other_events_come_and_go()
    {
        var list = new SLockList<string, Action<string>>();
        list.Add(this, "outer", _heard.Add);
        list.Add(this, "inner", _heard.Add);
        // Calls to "outer" made while it is running are held and follow in order, but "inner" has
        // its own lock and runs at once.
        list.Call("outer", callback =>
        {
            list.Call("outer", held => held("held first"));
            list.Call("outer", held => held("held second"));
            list.Call("inner", inner => inner("inner"));
            callback("outer");
        });
        Assert.Equal(["inner", "outer", "held first", "held second"], _heard);
    }

    [Fact]
    public void A_callback_that_throws_leaves_its_list_unlocked()
    {
        var list = new SLockList<int, Action>();
        list.Add(this, -1, Hear("called"));
        Assert.Throws<IOException>(() => list.Call(-1, _ => throw new IOException()));
        // Were the list still locked, this call would be held and nothing heard.
        list.Call(-1, callback => callback());
        Assert.Equal(["called"], _heard);
    }

    [Fact]
    public void Events_that_share_a_hash_code_keep_their_own_callbacks()
    {
        var events = new SEventDispatch<object>();
        var (first, second) = (new SameHash("first"), new SameHash("second"));
        events.Add(this, first, Hear("first"));
        events.Add(this, second, Hear("second"));
        events.EmitEvent(second);
        events.EmitEvent(first);
        Assert.Equal(["second", "first"], _heard);
    }

    [Fact]
    public void A_start_up_event_is_replayed_once_to_whoever_comes_late()
    {
        _ = new World();
        SPlayer.listener.OnGameInitFinish(this, Hear("early"));
        SPlayer.instance.OnGameInitFinish();
        // The event has already happened, so "late" is called on registering. It is then used up,
        // and the second finish reaches only "early".
        SPlayer.listener.OnGameInitFinish(this, Hear("late"));
        SPlayer.instance.OnGameInitFinish();
        Assert.Equal(["early", "late", "early"], _heard);
    }

    private Action Hear(string name) => () => _heard.Add(name);

    /// <summary>
    /// One hash code for all forces the lookup to tell keys apart by equality.
    /// </summary>
    private sealed record SameHash(string Name)
    {
        public override int GetHashCode() => 0;
    }
}

using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Tests.Framework;

public sealed class HandlersTests
{
    /// <summary>
    /// As with a delegate, what a callback does to the list during a call leaves the rest of that call alone: one taken away by an earlier one
    /// is not called, the others are called once each, and one added waits for the next call.
    /// </summary>
    [Fact]
    public void Callbacks_taken_away_or_added_during_a_call_leave_the_others_to_be_called_once_in_their_order()
    {
        var handlers = new Handlers<List<string>>();
        Action<List<string>> second = calls => calls.Add("second");
        Action<List<string>> late = calls => calls.Add("late");
        Action<List<string>>? first = null;
        first = calls =>
        {
            calls.Add("first");
            handlers -= first!;
            handlers -= second;
            handlers += late;
        };
        handlers += first;
        handlers += second;
        handlers += calls => calls.Add("third");

        List<string> calls = [], again = [];
        handlers.Invoke(calls);
        handlers.Invoke(again);

        Assert.Equal(["first", "third"], calls);
        Assert.Equal(["third", "late"], again);
        Assert.Equal(2, handlers.Count);
    }

    [Fact]
    public void Taking_a_callback_away_takes_the_last_one_added_like_it()
    {
        var handlers = new Handlers<List<string>>();
        Action<List<string>> twice = calls => calls.Add("twice");
        handlers += twice;
        handlers += calls => calls.Add("between");
        handlers += twice;
        handlers -= twice;

        List<string> calls = [];
        handlers.Invoke(calls);

        Assert.Equal(["twice", "between"], calls);
    }
}

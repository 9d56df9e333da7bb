/*
 * Picks moves at random from a weighted list and makes them in a game that an IHabitat starts and
 * interprets, until enough game time has passed and the menu has been found once more. The Stepped
 * event of the game drives Check, which counts the frames that serve as the clock and looks at the
 * balances, so a fault surfaces inside whichever move was stepping. Moves go through Note, whose
 * short diary ends up in the exception. One RandomSource feeds the habitat's start and the moves
 * alike, so one more or one fewer draw changes what a seed does from there on.
 */
namespace BrindleDash.Playtest;

/// <summary>
/// Plays at random. It fails at a logged error, a negative balance, or a state from which the menu cannot be reached.
/// The same seed always makes the same moves.
/// </summary>
public sealed class Monkey
{
    /// <summary>
    /// In game seconds, counted from frames, so a slow machine gets no less of a chance.
    /// </summary>
    private const double SecondsToFindMenu = 90;
    private const int RememberedMoves = 25;

    /// <summary>
    /// Both directions are covered, from three minutes to about thirty years ahead, and back by up
    /// to 400 days.
    /// </summary>
    private static readonly double[] JumpsInHours = [0.05, 1, 7, 24, 49, 24 * 365, 24 * 365 * 30, -0.05, -3, -24, -24 * 400];
    private static readonly string[] Words = ["", "a", "ulf@example.com", "123456", "Passw0rd!", "<color=#ff0000>"];

    private readonly IHabitat _habitat;
    private readonly RandomSource _random;
    private readonly TestGame _game;
    private readonly Action[] _moves;
    private readonly Queue<string> _diary = new();
    private readonly HashSet<string> _tapped = [];
    private int _frames;

    private Monkey(IHabitat habitat, RandomSource random, TestGame game)
    {
        (_habitat, _random, _game) = (habitat, random, game);
        (int Weight, Action Move)[] odds =
        [
            (80, TapControl), (10, TapControlTwice), (6, HoldControl), (8, TapAnywhere), (12, Drag), (4, Scroll), (10, Back), (3, Type),
            (14, Wait), (5, PlayWell), (10, CutRunShort), (4, JumpClock), (1, Minimise), (1, Restart), (1, Crash), (1, FindMenu),
            (16, RunErrand),
        ];
        // A move is repeated as often as its weight, so an even pick gives the odds. The weights
        // add up to 186, which makes TapControl 80 in 186, or about 43 in 100.
        _moves = [.. odds.SelectMany(entry => Enumerable.Repeat(entry.Move, entry.Weight))];
        game.Stepped += Check;
    }

    /// <summary>
    /// Counts from the moment the monkey subscribes, so the frames spent in the habitat's Start are
    /// left out.
    /// </summary>
    private double Seconds => (double)_frames / GameTime.FramesPerSecond;

    /// <summary>Answers the names of all that it tapped.</summary>
    /// <exception cref="PlaytestException">It found a fault. The message ends with its last moves.</exception>
    public static IReadOnlySet<string> Play(IHabitat habitat, int seed, double minutes = 5)
    {
        var random = new RandomSource(seed);
        using var game = habitat.Start(seed, random);
        var monkey = new Monkey(habitat, random, game);
        try
        {
            while (monkey.Seconds < minutes * 60)
            {
                monkey.Move();
            }

            // The last random move may have led into a dead end, which would otherwise go unseen
            // because the time is up.
            monkey.FindMenu();
            return monkey._tapped;
        }
        catch (Exception fault)
        {
            // A PlaytestException speaks for itself, but another exception is written out in full,
            // since its type and stack are needed to find the cause. Both leave as a
            // PlaytestException, the one kind that MonkeyVerb catches.
            throw new PlaytestException($"Seed {seed}: {(fault is PlaytestException ? fault.Message : fault)}\n{string.Join('\n', monkey._diary)}");
        }
    }

    private void Move()
    {
        _random.Pick(_moves)();
        // A pick of 0 lets the next move follow with no frame between, which catches screens in
        // the middle of a change.
        _game.Step(_random.Pick([0, 1, 4, 15, 30]));
        // A move may make the game ask to quit. It is then launched again so that the remaining
        // time is still played.
        if (_game.World.Application.IsQuitRequested)
        {
            Note("quit, and launch again");
            _game.Restart();
        }
    }

    private void Check()
    {
        _frames++;
        foreach (var (name, amount) in _habitat.Balances(_game))
        {
            if (amount < 0)
            {
                throw new PlaytestException($"The {name} fell to {amount}.");
            }
        }
    }

    private void TapControl() => OnControl("tap", point => _game.TapAt(point));

    private void TapControlTwice() => OnControl("tap twice", point => _game.TapAt(point).Step(_random.Range(0, 12)).TapAt(point));

    /// <summary>
    /// In about three of ten holds, back is pressed after 0.7 seconds while the finger is still
    /// down. The finger is lifted 1.2 seconds later either way.
    /// </summary>
    private void HoldControl() =>
        OnControl("hold", point => (_random.Value < 0.3f ? _game.Press(point).Run(0.7).Back() : _game.Press(point)).Run(1.2).Release());

    /// <summary>
    /// Picks among the controls that the hit test can reach now. With none, ten frames pass so that
    /// the clock still moves. The path is noted before the gesture, so a fault that the gesture
    /// causes has its control in the diary.
    /// </summary>
    private void OnControl(string verb, Action<Vector2> gesture)
    {
        if (_game.World.Ui.Reachable<IClickListener>() is not { Count: > 0 } controls)
        {
            _game.Step(10);
            return;
        }

        var (control, point) = _random.Pick(controls);
        var path = ((Component)control).Node.Path;
        _tapped.Add(path);
        Note($"{verb} {path}");
        gesture(point);
    }

    private void TapAnywhere() => _game.TapAt(Anywhere("tap"));

    private void Drag() => _game.Drag(Anywhere("drag from"), Anywhere("to"), _random.Range(0.05f, 1.5f));

    private void Scroll() => _game.Scroll(Anywhere("scroll at"), _random.Range(-6, 7));

    private void Back() => Note("back").Back();

    private void Type() => Note("type").Type(_random.Pick(Words));

    private void Wait() => Note("wait").Run(_random.Range(0.5f, 4));

    /// <summary>
    /// The bot plays only while frames run, and stops when it is disposed at the end of the method.
    /// With no run on there is no bot, and nothing is noted.
    /// </summary>
    private void PlayWell()
    {
        using var bot = _habitat.TakeOver(_game);
        if (bot is not null)
        {
            Note("play well").Run(_random.Range(4f, 25));
        }
    }

    private void CutRunShort() => _habitat.CutRunShort(Note("cut the run short"), _random);

    private void RunErrand() => _habitat.RunErrand(Note("run an errand"), _random);

    private void JumpClock()
    {
        var jump = TimeSpan.FromHours(_random.Pick(JumpsInHours));
        Note($"move the clock by {jump}").JumpClock(jump);
    }

    private void Minimise() => Note("minimise").Minimise(TimeSpan.FromMinutes(_random.Range(1, 600)));

    // A new launch would hide a dead end, so the way to the menu is looked for first.
    private void Restart()
    {
        FindMenu();
        Note("restart").Restart(TimeSpan.FromHours(_random.Range(0, 30)));
    }

    private void Crash() => Note("crash").Crash();

    /// <summary>
    /// Asks the habitat for a step towards the menu, and taps a random control when it knows none,
    /// with 0.4 seconds between tries. The deadline is looked at only after IsAtMenu has said no,
    /// so a menu found late still counts.
    /// </summary>
    private void FindMenu()
    {
        Note("look for the menu");
        for (var deadline = Seconds + SecondsToFindMenu; !_habitat.IsAtMenu(_game); _game.Run(0.4))
        {
            if (Seconds > deadline)
            {
                throw new PlaytestException("The menu cannot be reached.");
            }

            if (!_habitat.TryHeadForMenu(_game))
            {
                TapControl();
            }
        }
    }

    private Vector2 Anywhere(string verb)
    {
        var point = Screen.Bounds.Min + Screen.Size * new Vector2(_random.Value, _random.Value);
        Note($"{verb} {point:0}");
        return point;
    }

    /// <summary>
    /// Writes the move down before it is made, then hands back the game so that the move can be
    /// chained on. Dropping the oldest entry keeps the diary at 25; a drag takes up two of them,
    /// one for each end.
    /// </summary>
    private TestGame Note(string move)
    {
        _diary.Enqueue($"{Seconds,8:0.00} s  {move}");
        if (_diary.Count > RememberedMoves)
        {
            _diary.Dequeue();
        }

        return _game;
    }
}

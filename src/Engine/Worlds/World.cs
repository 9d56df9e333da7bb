using System.Collections.Concurrent;

namespace BrindleDash.Engine;

/// <summary>One whole running game. All state lives here, so several can run side by side and a restart is a new world.</summary>
public sealed class World
{
    [ThreadStatic]
    private static World? s_current;

    private readonly ConcurrentDictionary<Type, object> _state = [];
    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly Painter _painter = new();

    /// <summary>Makes an empty world, which becomes the current one of this thread.</summary>
    public World(Platform? platform = null, int seed = 0)
    {
        s_current = this;
        Platform = platform ?? new Platform();
        Random = new RandomSource(seed);
        CosmeticRandom = new RandomSource(~seed);
        Preferences = new Preferences(Platform.Preferences, Saving);
        Saving.RememberIn(Preferences);
        Web = new Web(this);
        Audio = new AudioMixer();
        Application = new Application(this);
        Scenes = new Scenes();
        Ui = new UiSystem(this);
    }

    public static World Current => s_current ?? throw new InvalidOperationException("No world is current on this thread.");

    public Platform Platform { get; }
    public GameTime Time { get; } = new();
    public RandomSource Random { get; }

    /// <summary>For what only decorates, so that a new particle effect never changes how a seed plays.</summary>
    public RandomSource CosmeticRandom { get; }

    public Input Input { get; } = new();

    /// <summary>Changes whenever a node changes its parent or gains or loses a body, so that what was found up the parents may be kept until then.</summary>
    internal long Lineage { get; set; }
    public Preferences Preferences { get; }

    /// <summary>Whether the game's saves succeed, and what was kept aside when they could not be read.</summary>
    public Saving Saving { get; } = new();
    public Web Web { get; }
    public AudioMixer Audio { get; }
    public Application Application { get; }
    public Scenes Scenes { get; }
    public UiSystem Ui { get; }
    public Resources Resources { get; } = new();
    public Physics Physics { get; } = new();

    /// <summary>The camera that was enabled last.</summary>
    public Camera? MainCamera { get; internal set; }

    internal HookSchedule Hooks { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal Roster<Animator> Animators { get; } = new();
    internal Graveyard Graveyard { get; } = new();
    internal Spares Spares { get; } = new();

    /// <summary>What is alive right now; a leak shows as a number that keeps growing.</summary>
    public Census Census => new(Scenes.CountNodes(), Tweens.Count, Routines.Count);

    /// <summary>Makes this the current world of the calling thread. Stepping does so by itself.</summary>
    public World Enter() => s_current = this;

    /// <summary>Lets code on another thread find this world's services, such as a queue to its own thread. Nodes stay out of bounds there.</summary>
    public void Visit(Action visitor)
    {
        var previous = s_current;
        s_current = this;
        try
        {
            visitor();
        }
        finally
        {
            s_current = previous;
        }
    }

    /// <summary>This world's one <typeparamref name="T"/>, made on first use: the home of what would otherwise be static.</summary>
    public T State<T>() where T : class, new() => Service<T>() ?? Provide(new T());

    /// <summary>Hands the world something that its code finds again by type, such as a port that only one game knows.</summary>
    public T Provide<T>(T service) where T : class
    {
        _state[typeof(T)] = service;
        return service;
    }

    public T? Service<T>() where T : class => _state.TryGetValue(typeof(T), out var service) ? (T)service : null;

    /// <summary>The first component of a kind on an active node of any loaded scene.</summary>
    public T? Find<T>() where T : class => Scenes.Roots.Select(root => root.FindInChildren<T>()).FirstOrDefault(found => found is not null);

    public List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Scenes.Roots.SelectMany(root => root.FindAllInChildren<T>(includeInactive))];

    /// <summary>Empties a list and fills it with what <see cref="FindAll{T}(bool)"/> answers, for a search so frequent that its own list would be garbage.</summary>
    public void FindAll<T>(List<T> found, bool includeInactive = false) where T : class
    {
        found.Clear();
        for (var index = 0; index < Scenes.Loaded.Count; index++)
        {
            Scenes.Loaded[index].Root.Collect(found, includeInactive);
        }

        Scenes.Persistent.Root.Collect(found, includeInactive);
    }

    /// <summary>Runs an action on the world's thread early in the next frame. Any thread may call this.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>Runs a callback so that its failure is logged and the frame goes on.</summary>
    public static void Guard(Action? callback, Node? culprit = null)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception) when (exception is not LoggedException)
        {
            Log.Exception(exception, culprit);
        }
    }

    /// <summary>Advances the world by one sixtieth of a second.</summary>
    public void Step()
    {
        Enter();
        Time.BeginFrame();
        Input.BeginFrame();
        RunPosted();
        Scenes.Advance();
        Hooks.RunFirstFrames();
        while (Time.BeginFixedStep())
        {
            Hooks.Run(Hook.FixedStep);
            Routines.Resume(RoutinePhase.FixedStep);
        }

        Hooks.Run(Hook.Frame);
        Routines.Resume(RoutinePhase.Frame);
        Tweens.Advance(Time);
        foreach (var animator in Animators)
        {
            animator.Advance();
        }

        // What this frame has spawned must be set up before it can be hit, or its first frame would wipe the hit out.
        Hooks.RunFirstFrames();
        Physics.Advance(Time.Delta);
        Hooks.Run(Hook.LateFrame);
        Routines.Resume(RoutinePhase.EndOfFrame);
        Graveyard.Bury(Time.Now);
        Ui.LayOut();

        // A request must never tell a server of something that a crash could still take back here.
        Preferences.Commit(Time.UnscaledNow);
        Web.Dispatch();
    }

    /// <summary>Describes the present frame. The list is reused by the next call.</summary>
    public DrawList Draw() => _painter.Paint(Enter());

    private void RunPosted()
    {
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var action); left--)
        {
            Guard(action);
        }
    }
}

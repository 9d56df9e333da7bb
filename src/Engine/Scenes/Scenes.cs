namespace BrindleDash.Engine;

/// <summary>The scenes that a world knows and those that it has loaded.</summary>
public sealed class Scenes
{
    private const float ProgressPerFrame = 0.3f;

    private readonly Dictionary<string, Action<Node>> _recipes = [];
    private readonly List<Scene> _loaded = [];
    private readonly Queue<SceneLoad> _loads = new();

    internal Scenes() => Persistent.Root.SetActive(true);

    /// <summary>Raised after the components of a new scene have been created, before their first frame.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>Raised once the nodes of a scene have been destroyed.</summary>
    public event Action<Scene>? SceneUnloaded;

    /// <summary>Holds the nodes that outlive scene loads.</summary>
    public Scene Persistent { get; } = new("Persistent");

    /// <summary>Where nodes without a parent go.</summary>
    public Scene Active { get => field is { Root.IsAlive: true } ? field : _loaded.FirstOrDefault() ?? Persistent; set; }

    public IReadOnlyList<Scene> Loaded => _loaded;

    public IEnumerable<Node> Roots => _loaded.Append(Persistent).Select(scene => scene.Root);

    /// <summary>Names a scene. Its recipe hangs the scene's top nodes under the node that it is given.</summary>
    public void Register(string name, Action<Node> furnish) => _recipes[name] = furnish;

    public bool IsRegistered(string name) => _recipes.ContainsKey(name);

    public Scene? Find(string name) => _loaded.Find(scene => scene.Name == name);

    /// <summary>Loads a scene at the start of the next frame.</summary>
    public void Load(string name, SceneMode mode = SceneMode.Single) => LoadAsync(name, mode).Progress = SceneLoad.ReadyProgress;

    /// <summary>Loads a scene over the next few frames, after any that were asked for earlier.</summary>
    public SceneLoad LoadAsync(string name, SceneMode mode = SceneMode.Single)
    {
        var load = IsRegistered(name) ? new SceneLoad(name, mode) : throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
        _loads.Enqueue(load);
        return load;
    }

    /// <summary>Destroys a scene's nodes at the end of the frame.</summary>
    public void Unload(string name) => Find(name)?.Root.Destroy();

    internal int CountNodes() => Roots.Where(root => root.IsAlive).Sum(root => root.Subtree().Count() - 1);

    internal void Advance()
    {
        ForgetDestroyed();
        if (!_loads.TryPeek(out var load))
        {
            return;
        }

        if (load.Progress < SceneLoad.ReadyProgress)
        {
            load.Progress = Math.Min(load.Progress + ProgressPerFrame, SceneLoad.ReadyProgress);
        }
        else if (load.AllowsActivation)
        {
            Activate(_loads.Dequeue());
        }
    }

    private void ForgetDestroyed()
    {
        while (_loaded.Find(static scene => !scene.Root.IsAlive) is { } gone)
        {
            Forget(gone);
        }
    }

    private void Forget(Scene scene)
    {
        _loaded.Remove(scene);
        World.Guard(() => SceneUnloaded?.Invoke(scene));
    }

    private void Activate(SceneLoad load)
    {
        if (load.Mode == SceneMode.Single)
        {
            _loaded.ForEach(old => old.Root.DestroyNow());
            ForgetDestroyed();
        }

        var scene = new Scene(load.Name);
        _recipes[load.Name](scene.Root);
        _loaded.Add(scene);

        // What the new components spawn as they are created belongs to their scene, not to one about to be unloaded.
        var previous = Active;
        Active = scene;
        scene.Root.SetActive(true);
        Active = previous;

        World.Guard(() => SceneLoaded?.Invoke(scene));
        load.Finish();
    }
}

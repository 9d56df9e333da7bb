namespace BrindleDash.Game.Framework;

/// <summary>Base of the services that are made on first use and then outlive every scene.</summary>
public abstract class SManager<T> : Component where T : Component, new()
{
    /// <summary>One placed in a scene by hand is not looked for.</summary>
    public static T instance => Singleton<T>.Current ?? Create();

    private static T Create()
    {
        var node = Node.Create(typeof(T).Name);
        node.MakePersistent();

        // Stored before it is added, so that its own creation hook can already reach it.
        var manager = Singleton<T>.Current = new T();
        node.Add(manager);
        return manager;
    }
}

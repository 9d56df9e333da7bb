namespace BrindleDash.Engine;

/// <summary>The current world's chosen component of a kind. A destroyed one reads as absent.</summary>
public sealed class Singleton<T> where T : Component
{
    private T? _holder;

    public static T? Current
    {
        get => World.Current.State<Singleton<T>>()._holder is { IsAlive: true } holder ? holder : null;
        set => World.Current.State<Singleton<T>>()._holder = value;
    }

    /// <summary>The holder, for code that cannot run without it.</summary>
    public static T Required => Current ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>Makes the candidate the holder, or destroys its node when there already is another.</summary>
    public static bool Claim(T candidate)
    {
        if (Current is { } holder && holder != candidate)
        {
            candidate.Node.Destroy();
            return false;
        }

        Current = candidate;
        return true;
    }
}

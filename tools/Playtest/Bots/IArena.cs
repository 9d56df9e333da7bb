namespace BrindleDash.Playtest;

/// <summary>What a <see cref="Bot"/> must be told about a game mode. It only looks; the bot acts by the pointer alone.</summary>
public interface IArena
{
    /// <summary>The hero's hit area while it can be steered. Null makes the bot lift its finger.</summary>
    Trigger? Hero { get; }

    /// <summary>Where the hero can go, in world units.</summary>
    Rect Field { get; }

    /// <summary>How long nothing will hurt the hero.</summary>
    float SafeSeconds => 0;

    /// <summary>The most world units a second that the hero can move at present.</summary>
    float HeroSpeed => float.PositiveInfinity;

    /// <summary>The hero moves by as much as the pointer does, and not to where it points.</summary>
    bool SteersByDrag => false;

    /// <summary>Whether a press on this node takes hold of the hero.</summary>
    bool IsSteeringSurface(Node node);

    Role RoleOf(Trigger trigger);

    /// <summary>The way that a threat has shown it will rush; zero for all others.</summary>
    Vector2 LaneOf(Trigger trigger) => Vector2.Zero;

    /// <summary>Adds the triggers that are still off but whose ground is marked.</summary>
    void CollectWarnings(List<Trigger> triggers)
    {
    }
}

namespace BrindleDash.Game.Battle;

/// <summary>One ground tile.</summary>
public sealed class Background : Component
{
    /// <summary>The height of a tile as the template lays it out.</summary>
    public const int Height = 15;

    private const float VanishingHeight = -22;
    private const float TransitionHeight = 5;

    /// <summary>The height in world units, by which tiles are stacked.</summary>
    public int size = Height;

    public bool isTransition;

    private int m_environement;

    /// <summary>Raised in every frame for each tile that lies far below the view.</summary>
    public static event Action<Background> onBackgroundDisapear
    {
        add => World.Current.State<Watchers>().Disappeared += value;
        remove => World.Current.State<Watchers>().Disappeared -= value;
    }

    /// <summary>Raised once, when a transition tile has come well into view.</summary>
    public event Action? onTransitionEnter;

    public int environement => m_environement;

    public Background SetEnvironnementID(int id)
    {
        m_environement = id;
        return this;
    }

    protected override bool Rewind(Component fresh)
    {
        var tile = (Background)fresh;
        (size, isTransition, m_environement, onTransitionEnter) = (tile.size, tile.isTransition, tile.m_environement, tile.onTransitionEnter);
        return true;
    }

    protected override void OnFrame()
    {
        if (Node.Y < VanishingHeight)
        {
            World.State<Watchers>().Disappeared?.Invoke(this);
        }

        if (isTransition && Node.Y <= TransitionHeight && onTransitionEnter is { } handlers)
        {
            onTransitionEnter = null;
            handlers();
        }
    }

    private sealed class Watchers
    {
        public Action<Background>? Disappeared;
    }
}

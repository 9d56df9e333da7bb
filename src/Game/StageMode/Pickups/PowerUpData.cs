namespace BrindleDash.Game.StageMode;

/// <summary>One kind of power-up. The hero keeps timers of its own; this one serves whoever else wants to follow it.</summary>
public sealed class PowerUpData : CollectibleData
{
    public float m_timer;
    public Action? onBegin;
    public Action? onEnd;

    public PowerUp.Type typeId { get; init; }

    public float duration { get; init; } = 5;

    public bool active => m_timer > 0;

    public void Begin() => onBegin?.Invoke();

    public void End() => onEnd?.Invoke();

    public void Tick()
    {
        if (active && (m_timer -= World.Current.Time.Delta) <= 0)
        {
            End();
        }
    }
}

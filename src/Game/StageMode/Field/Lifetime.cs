namespace BrindleDash.Game.StageMode;

/// <summary>Destroys its node after a time, unless a listener takes the ending over.</summary>
public sealed class Lifetime : Component
{
    public float lifeTime;

    private float m_timer;

    public event Action? onLifeTimeEnd;

    protected override void OnFrame()
    {
        m_timer += Time.Delta;
        if (m_timer < lifeTime)
        {
            return;
        }

        if (onLifeTimeEnd is null)
        {
            Node.Destroy();
        }

        onLifeTimeEnd?.Invoke();
    }
}

namespace BrindleDash.Game.StageMode;

/// <summary>Carries a cannon that is dropped into the field, fires by its own clock for a moment and disappears.</summary>
public sealed class DestoyAfterSpawn : Component
{
    public float timerDestroy = 0.5f;

    protected override void OnFirstFrame()
    {
        OnFrame();
        Node.Destroy(timerDestroy);
    }

    protected override void OnFrame() => Node.Find<ACannon>()?.Tick();
}

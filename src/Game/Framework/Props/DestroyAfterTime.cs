namespace BrindleDash.Game.Framework;

/// <summary>Destroys its node when the time is up, and can fade a sprite out on the way.</summary>
public sealed class DestroyAfterTime : Component
{
    /// <summary>The seconds that are left.</summary>
    public float time = 1;

    public SpriteRenderer? fadeOutSprite;

    public float totalTime { get; private set; }

    protected override void OnFirstFrame() => totalTime = time;

    protected override void OnFrame()
    {
        time -= Time.Delta;
        fadeOutSprite?.Alpha = time > 0 ? Math.Min(time / totalTime, 1) : 0;
        if (time <= 0)
        {
            Node.Destroy();
        }
    }
}

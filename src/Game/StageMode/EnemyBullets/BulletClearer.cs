namespace BrindleDash.Game.StageMode;

/// <summary>A circle that grows until it has swept the whole field.</summary>
public sealed class BulletClearer : Component
{
    private const float Growth = 3;
    private const float FullRadius = 20;

    private CircleTrigger m_collider => field ??= Node.Get<CircleTrigger>();

    protected override void OnFrame()
    {
        m_collider.Radius += Growth * Time.Delta;
        if (m_collider.Radius > FullRadius)
        {
            Node.Destroy();
        }
    }
}

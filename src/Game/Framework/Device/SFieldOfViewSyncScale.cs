namespace BrindleDash.Game.Framework;

/// <summary>Grows its node by as much as <see cref="SCameraAdjust"/> widens the view, so that a backdrop still fills it.</summary>
public sealed class SFieldOfViewSyncScale : Component
{
    private Vector2 _rawScale;

    protected override void OnCreated() => _rawScale = Node.LocalScale;

    protected override void OnFirstFrame()
    {
        if (SCameraAdjust.instance is { } adjuster)
        {
            adjuster.listener.OnFieldOfViewUpdate(this, () => Node.LocalScale = _rawScale * adjuster.fixScale);
        }
    }

    protected override void OnDestroyed() => SCameraAdjust.instance?.listener.Remove(this);
}

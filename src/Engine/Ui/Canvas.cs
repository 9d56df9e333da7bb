namespace BrindleDash.Engine;

/// <summary>
/// The top of a UI tree, which is drawn parents first and later siblings on top. On the screen it measures in design
/// pixels and takes the pointer; of two canvases the one with the higher <see cref="Drawable.Order"/> is in front.
/// </summary>
public sealed class Canvas : RenderGroup
{
    /// <summary>Seen through the camera, like a life bar over an enemy. It never takes the pointer.</summary>
    public bool IsInWorld { get; init; }

    protected internal override bool Rewind(Component fresh)
    {
        RewindOrder((Drawable)fresh);
        return IsInWorld == ((Canvas)fresh).IsInWorld;
    }

    protected internal override void Draw(Painter painter, in Matrix3x2 view, float opacity)
    {
        if (IsInWorld)
        {
            painter.DrawInTreeOrder(Node, view, opacity);
            return;
        }

        var cameraClip = painter.List.Clip;
        painter.List.Clip = Screen.Bounds;
        painter.DrawInTreeOrder(Node, Matrix3x2.Identity, opacity);
        painter.List.Clip = cameraClip;
    }

    protected override void OnEnabled() => World.Ui.Canvases.Add(this);

    protected override void OnDisabled() => World.Ui.Canvases.Remove(this);

    internal override void AttachTo(Node node)
    {
        base.AttachTo(node);
        if (node.OwnRect is null)
        {
            node.UiRect.Pin(Anchor.Center, Screen.Size);
        }
    }
}

namespace BrindleDash.Engine;

/// <summary>Hides whatever lies outside its node's rectangle, from the eye and from the pointer.</summary>
public sealed class Clipper : RenderGroup
{
    protected internal override void Draw(Painter painter, in Matrix3x2 view, float opacity)
    {
        var outer = painter.List.Clip;
        painter.List.Clip = outer.Intersect(Node.Area.Transformed(Node.WorldMatrix * view));
        painter.DrawInTreeOrder(Node, view, opacity);
        painter.List.Clip = outer;
    }
}

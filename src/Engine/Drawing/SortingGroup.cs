namespace BrindleDash.Engine;

/// <summary>Keeps the parts of a figure together: they are sorted among themselves and drawn as one.</summary>
public sealed class SortingGroup : RenderGroup
{
    protected internal override bool Rewind(Component fresh)
    {
        RewindOrder((Drawable)fresh);
        return true;
    }

    protected internal override void Draw(Painter painter, in Matrix3x2 view, float opacity) => painter.DrawSorted(Node, view, opacity);
}

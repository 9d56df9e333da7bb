/*
 * Builds a bordered rectangle out of five stretched sprite patches, replacing all the node's
 * children on each call.
 */
namespace BrindleDash.Game.Framework;

/// <summary>A plain shape that fills its box.</summary>
public class KitGraph : KitObject
{
    public void DrawRect(Vector2 rectSize, float lineWidth, Color lineColor, Color fillColor)
    {
        size = rectSize;
        Node.DestroyChildren();
        // The side strips stop lineWidth short of both ends, so a translucent line colour is not
        // laid twice at the corners.
        Node.WithChildren(
            Patch(fillColor).Stretched(lineWidth),
            Patch(lineColor).AlongTop(lineWidth),
            Patch(lineColor).AlongBottom(lineWidth),
            Patch(lineColor).Spanning(Anchor.BottomLeft, Anchor.TopLeft, new Insets(0, lineWidth, -lineWidth, lineWidth)),
            Patch(lineColor).Spanning(Anchor.BottomRight, Anchor.TopRight, new Insets(-lineWidth, lineWidth, 0, lineWidth)));
    }

    private static Node Patch(Color color) => Ui.Group(nameof(Patch)).Add(new Image(LoadUtil.Load<Sprite>(Kit.SquarePath)) { Color = color });
}

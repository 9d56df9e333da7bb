/*
 * Keeps the node's UiRect from the first frame on; rect is null before that.
 */
namespace BrindleDash.Game.Menus;

public sealed class ScrollViewScript : Component
{
    public UiRect? rect { get; private set; }

    protected override void OnFirstFrame() => rect = Node.UiRect;
}

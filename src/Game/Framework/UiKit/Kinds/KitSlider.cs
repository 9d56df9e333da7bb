/*
 * Exposes the node's Slider; Kit.KindOf picks this kind when it is interactable.
 */
namespace BrindleDash.Game.Framework;

public class KitSlider : KitComponent
{
    public Slider Slider => Node.Get<Slider>();
}

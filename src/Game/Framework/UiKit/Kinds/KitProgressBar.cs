/*
 * Exposes the node's Slider; Kit.KindOf picks this kind when it is not interactable.
 */
namespace BrindleDash.Game.Framework;

public class KitProgressBar : KitComponent
{
    public Slider Meter => Node.Get<Slider>();
}

/*
 * Reads and writes the sprite of the node's Image, keeping no copy.
 */
namespace BrindleDash.Game.Framework;

public class KitImage : KitObject
{
    public Sprite? texture { get => Node.Get<Image>().Sprite; set => Node.Get<Image>().Sprite = value; }
}

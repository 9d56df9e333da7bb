/*
 * Reads and writes enabled on the node's Button, storing nothing itself.
 */
namespace BrindleDash.Game.Framework;

public class KitButton : KitLabel
{
    public bool enabled { get => Node.Get<Button>().IsInteractable; set => Node.Get<Button>().IsInteractable = value; }
}

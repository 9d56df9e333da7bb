/*
 * Picks one of two ways to catch a click, by Mode. The first frame prepares the node: a UI node
 * gets a button and a handler, a scene object gets a trigger. Scene objects are then tested
 * against the pointer on later frames, and both ways end in Hyperlink.
 */
using BrindleDash.Game.Server;

namespace BrindleDash.Game.Presentation;

/// <summary>Opens a web address in the browser when its node is clicked.</summary>
public sealed class EasyHyperText : Component
{
    public HyperTextMode Mode;
    public string hyperlinkString = "";

    public enum HyperTextMode
    {
        UI,

        /// <summary>An object of the battlefield, pressed on its trigger.</summary>
        SceneObject,
    }

    public void Hyperlink(string address) => WebPages.Open(address);

    protected override void OnFirstFrame()
    {
        if (Mode == HyperTextMode.UI)
        {
            ListenForClicks();
        }
        else if (Node.Find<Trigger>() is null)
        {
            var size = Node.Find<SpriteRenderer>()?.Size ?? Vector2.One;
            // Without a sprite to measure, the trigger is one unit square. OnFrame relies on a
            // trigger being there.
            Node.Add(new BoxTrigger(size.X, size.Y));
        }
    }

    protected override void OnFrame()
    {
        if (Mode == HyperTextMode.SceneObject && World.Input.WasPointerPressed && World.MainCamera is { } camera
            && Node.Get<Trigger>().Contains(camera.ScreenToWorld(World.Input.Pointer)))
        {
            Hyperlink(hyperlinkString);
        }
    }

    private void ListenForClicks()
    {
        if (Node.Find<Button>() is null)
        {
            Log.Warning("An Event Trigger Is Required For 'HyperText' Script To Run!\nAn Event Trigger Has Been Added For You.");
            Node.Add(new Button());
        }

        // The address is read at the click, so a later change to hyperlinkString counts.
        Node.Get<Button>().Clicked += () => Hyperlink(hyperlinkString);
    }
}

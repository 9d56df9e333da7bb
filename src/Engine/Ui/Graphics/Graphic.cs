namespace BrindleDash.Engine;

/// <summary>Something drawn in its node's rectangle. It is decoration, and lets the pointer through, unless it blocks.</summary>
public abstract class Graphic : Renderer
{
    public bool BlocksPointer { get; set; }

    public UiRect UiRect => Node.UiRect;
}

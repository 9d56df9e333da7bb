namespace BrindleDash.Game.Framework;

/// <summary>A row, column or grid, which lays its children out by itself.</summary>
public class KitList : KitComponent
{
    public KitObject AddItem(string url)
    {
        var item = AddChild(UiPackage.CreateObjectFromURL(url));

        // Under a layout, a position of its own would count as an offset from the item's slot.
        item.Node.LocalPosition = Vector2.Zero;
        return item;
    }
}

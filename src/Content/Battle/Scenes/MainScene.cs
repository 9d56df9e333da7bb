using BrindleDash.Content.Menus;

namespace BrindleDash.Content.Battle;

/// <summary>The battlefield, and the menus that stand over it.</summary>
public static class MainScene
{
    public static void Furnish(Node root)
    {
        var game = Catalog.Current;
        Battlefield.Furnish(root, game);
        MenuScene.Furnish(root, game);
        root.Child(new Node("Pictures").Add(new KeptLoaded(Atlases.Cast, Atlases.Menus)));
    }
}

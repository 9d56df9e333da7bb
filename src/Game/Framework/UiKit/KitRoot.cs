namespace BrindleDash.Game.Framework;

/// <summary>The component that fills the screen and holds whatever the kit shows. It outlives every scene.</summary>
public sealed class KitRoot : KitComponent
{
    /// <summary>Over the game's menus and dialogs.</summary>
    private const int CanvasOrder = 2500;

    public static KitRoot instance => Singleton<KitRoot>.Current ??= Create();

    private static KitRoot Create()
    {
        var root = Kit.Adopt(Ui.Canvas(nameof(KitRoot), CanvasOrder).Add(new KitContentScaler()), new KitRoot());
        root.Node.MakePersistent();
        return root;
    }
}

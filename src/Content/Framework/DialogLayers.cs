/*
 * Builds the canvas that dialogs are shown on. Its groups are added in the order mask, dialogs,
 * tips, and the same nodes are handed to the UIManager on the root, so it needs no search by name.
 */
using BrindleDash.Content.Widgets;
using BrindleDash.Game.Framework;
using BrindleDash.Game.Server;

namespace BrindleDash.Content.Framework;

/// <summary>The canvas above the menus on which dialogs and toasts appear. It outlives the scene that brings it.</summary>
public static class DialogLayers
{
    private const float MaskAlpha = 0.45f;

    /// <summary>
    /// The states are named by DialogMask's own constants, so the names cannot drift apart. Opening
    /// takes 0.3 s and closing half that.
    /// </summary>
    private static readonly StateMachine MaskFades = new StateMachine(crossFade: 0)
        .State(new Clip(DialogMask.OpenState, 0.3f).Fade(Clip.Self, (0, 0.02f), (0.3f, 1)))
        .State(new Clip(DialogMask.CloseState, 0.15f).Fade(Clip.Self, (0, 1), (0.15f, 0)));

    public static readonly Template Canvas = new("UIManager", node => node
        .Add(new Canvas { Order = DrawOrder.Dialogs })
        .Child(Ui.Group("MaskLayer").Child(Panels.Dimmer("DialogMask", MaskAlpha).Playing(MaskFades).Add(new DialogMask())), out var masks)
        .Child(Ui.Group("DialogLayer"), out var dialogs)
        .Child(Ui.Group("TipsLayer"), out var tips)
        .Add(new UIManager { MaskLayer = masks, DialogLayer = dialogs, TipsLayer = tips }));
}

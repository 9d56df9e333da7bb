/*
 * Assembles the play scene's pages and popups on one canvas and registers them with their manager.
 * The manager is created first because the home page takes it as an argument, and its lists are
 * filled last, from the finished tree.
 */
using BrindleDash.Game.StageMode;

namespace BrindleDash.Content.StageMode;

/// <summary>The play scene's panels and popups, under their manager.</summary>
internal static class Screens
{
    public static Node Build(MainSceneManager scene, MapManager map, CurrentStageTable table)
    {
        var manager = new MainSceneUIManager();
        var canvas = Ui.Canvas("Screens", DrawOrder.Menus).Add(manager)
            .WithChildren(HomePage.Build(manager, table), RunPage.Build(scene, table), CharacterPage.Build(), StorePages.Upgrades(), StorePages.Shop())
            .WithChildren(ResultsPage.Build(), PopupPages.Pause(), PopupPages.Skin(), PopupPages.Processing())
            .WithChildren(CheatPage.Build(scene, map));
        // These searches include inactive nodes because pages and popups are built hidden and
        // would otherwise be missed. They run once, so a panel, popup or sound source added to the
        // canvas later has to be registered or routed separately.
        manager.m_panels = canvas.FindAllInChildren<AUIPanel>(includeInactive: true);
        manager.m_popups = canvas.FindAllInChildren<AUIPopup>(includeInactive: true);
        canvas.FindAllInChildren<AudioSource>(includeInactive: true).ForEach(source => source.Group = GameDatas.SfxGroup);
        return canvas;
    }
}

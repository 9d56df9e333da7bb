/*
 * Deals the active missions out to the rows in list order whenever the popup is initialised. Rows
 * without a mission are switched off; missions beyond the last row are not shown.
 */
namespace BrindleDash.Game.Menus;

public sealed class popup_dailyMissions : PopupScript
{
    public required PanelDailyMission[] panels;

    public override void OnInit()
    {
        base.OnInit();
        var missions = Hub.gameData.dailyMissionData.activeMissions;
        for (var index = 0; index < panels.Length; index++)
        {
            panels[index].Node.SetActive(index < missions.Count);
            if (index < missions.Count)
            {
                panels[index].Fill(missions[index]);
            }
        }
    }
}

namespace BrindleDash.Game.Menus;

/// <summary>Opens at its top, or at the energy offers for a player who is short of energy.</summary>
public sealed class popup_shopScript : PopupScript
{
    private const float EnergyOffersY = 2320;
    private const float ScrollSeconds = 0.2f;

    public required Node content;

    public override void OnInit()
    {
        base.OnInit();
        Hub.ShowingShopPopup.Raise();
        var list = content.FindInParents<ScrollView>()!;
        content.KillTweens();
        list.ScrollTo(0);
        content.TweenLocalX(0, ScrollSeconds);
        if (!Hub.HasEnergyForRun)
        {
            // The energy offers come last, so a shorter list shows them at its end.
            content.TweenLocalY(Math.Min(EnergyOffersY, list.Range), ScrollSeconds);
        }
    }

    public override void Hide()
    {
        Hub.HidingShopPopup.Raise();
        base.Hide();
    }
}

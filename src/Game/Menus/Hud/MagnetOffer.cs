/*
 * Offers a magnet in a free or a second look, and on a tap raises the activation request and
 * removes itself.
 */
using BrindleDash.Game.Battle;

namespace BrindleDash.Game.Menus;

/// <summary>A magnet to be had for a tap, once in each run.</summary>
public sealed class MagnetOffer : PowerupScript
{
    public required PowerUpData magnetPowerup;
    public required Node freeGfx;
    public required Node RVGfx;

    private bool isFree;
    private bool active;

    public static MagnetOffer? instance => Singleton<MagnetOffer>.Current;

    public void Init(bool free)
    {
        isFree = free;
        freeGfx.SetActive(free);
        RVGfx.SetActive(!free);
    }

    public void ClickedOffer()
    {
        if (isFree)
        {
            // Only a tap uses up the day's free offer; one that is removed untouched leaves the
            // flag set for the next run.
            UILibrary.instance.gameData.shouldSpawnFreeMagnetOfferToday.SetValue(false);
        }

        DoRequestMagnet();
    }

    public void DoRequestMagnet()
    {
        // Lets one request through, even if another tap arrives before the node is gone.
        if (!active)
        {
            active = true;
            UILibrary.instance.RequestMagnetActivationEvent.Raise(magnetPowerup);
            KillMe();
        }
    }

    public void KillMe() => Node.Destroy();

    protected override void OnFirstFrame() => Singleton<MagnetOffer>.Current ??= this;
}

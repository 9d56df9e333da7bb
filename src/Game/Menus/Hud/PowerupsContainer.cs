using BrindleDash.Game.Battle;

namespace BrindleDash.Game.Menus;

/// <summary>Holds a timer for each running power-up, and the magnet offer.</summary>
public sealed class PowerupsContainer : Component
{
    public readonly List<PowerupScript> powerupScripts = [];

    private Action<PowerupScript>? _forget;

    public void PickupPowerup(PowerUpData data)
    {
        if (data.m_duration != 0)
        {
            (TimerOf(data) ?? AddTimer()).Init(data);
        }
    }

    public void SpawnMagnetOffer()
    {
        var hub = UILibrary.instance;
        hub.magnetOffer.Spawn(Node).Init(hub.gameData.shouldSpawnFreeMagnetOfferToday.Value);
    }

    /// <summary>An offer is good for its own run only.</summary>
    public void RemoveMagnetOffer() => Node.FindInChildren<MagnetOffer>(includeInactive: true)?.KillMe();

    // A loop, not a query: a pickup's search made a closure and a delegate every time.
    private PowerupScript? TimerOf(PowerUpData data)
    {
        foreach (var timer in powerupScripts)
        {
            if (timer.SO == data)
            {
                return timer;
            }
        }

        return null;
    }

    private PowerupScript AddTimer()
    {
        var timer = UILibrary.instance.powerupTimer.Spawn(Node);
        timer.OnRemove = _forget ??= gone => powerupScripts.Remove(gone);
        powerupScripts.Add(timer);
        return timer;
    }
}

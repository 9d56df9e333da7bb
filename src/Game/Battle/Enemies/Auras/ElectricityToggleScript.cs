namespace BrindleDash.Game.Battle;

/// <summary>Switches a damaging area on for single frames, so that what stays inside it is hit again and again.</summary>
public sealed class ElectricityToggleScript : Component
{
    public required Node bulletDmgObject;
    public float timeToToggle = 0.1f;

    private float timeLeftToActivate;

    protected override void OnFrame()
    {
        var isDue = (timeLeftToActivate -= Time.Delta) <= 0;
        bulletDmgObject.SetActive(isDue);
        if (isDue)
        {
            timeLeftToActivate = timeToToggle;
        }
    }
}

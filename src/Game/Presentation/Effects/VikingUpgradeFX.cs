namespace BrindleDash.Game.Presentation;

/// <summary>The sparkle around a hero who has just been upgraded.</summary>
public sealed class VikingUpgradeFX : Component
{
    public required ParticleEmitter parts;

    /// <summary>Frames, not seconds.</summary>
    public int limitTimerToHide = 180;

    private int _framesShown;

    public void ShowFX()
    {
        parts.Node.SetActive(false);
        parts.Node.SetActive(true);
        _framesShown = 0;
    }

    protected override void OnFrame()
    {
        if (parts.Node.IsActive && ++_framesShown > limitTimerToHide)
        {
            parts.Node.SetActive(false);
        }
    }
}

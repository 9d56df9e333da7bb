namespace BrindleDash.Game.Presentation;

/// <summary>Switches a node on at one moment after its own start, and off at another.</summary>
public sealed class DeactivateAfterTime : Component
{
    public required Node deactivatedObject;
    public float activationTime;
    public float deactivationTime;

    private float _elapsed;
    private bool _hasActivated;
    private bool _hasDeactivated;

    protected override void OnFrame()
    {
        _elapsed += Time.Delta;
        if (!_hasActivated && _elapsed >= activationTime)
        {
            _hasActivated = true;
            deactivatedObject.SetActive(true);
        }
        else if (!_hasDeactivated && _elapsed >= deactivationTime)
        {
            // Never in the frame of the activation, so that even the shortest blast is felt.
            _hasDeactivated = true;
            deactivatedObject.SetActive(false);
        }
    }
}

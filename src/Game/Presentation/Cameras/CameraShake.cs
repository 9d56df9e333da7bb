namespace BrindleDash.Game.Presentation;

/// <summary>Jitters its node around a remembered place, in real time.</summary>
public sealed class CameraShake : Component
{
    private float currentShakeDuration;
    private float currentShakeAmount;
    private float currentDecreaseFactor;
    private Vector2 originalPos;

    /// <summary>Shakes for <paramref name="shakeDuration"/> / <paramref name="decreaseFactor"/> seconds around the present place.</summary>
    public void LaunchCameraShake(float shakeDuration, float shakeAmount, float decreaseFactor)
    {
        originalPos = Node.LocalPosition;
        (currentShakeDuration, currentShakeAmount, currentDecreaseFactor) = (shakeDuration, shakeAmount, decreaseFactor);
    }

    public void StopCameraShake()
    {
        currentShakeDuration = 0;
        Node.LocalPosition = originalPos;
    }

    /// <summary>Takes one more step at the end of each frame for as long as the shake lasts.</summary>
    public IEnumerator<Wait> Shake()
    {
        while (currentShakeDuration > 0)
        {
            Jitter();
            yield return Wait.EndOfFrame;
        }
    }

    protected override void OnFirstFrame() => originalPos = Node.LocalPosition;

    protected override void OnLateFrame()
    {
        if (currentShakeDuration > 0)
        {
            Jitter();
        }
    }

    protected override void OnDestroyed() => Log.Info("DEEEESTROY");

    private void Jitter()
    {
        Node.LocalPosition = originalPos + World.CosmeticRandom.InsideUnitCircle * currentShakeAmount;
        currentShakeDuration -= Time.UnscaledDelta * currentDecreaseFactor;
        if (currentShakeDuration <= 0)
        {
            StopCameraShake();
        }
    }
}

using CameraShake = BrindleDash.Game.Presentation.CameraShake;

namespace BrindleDash.Game.StageMode;

/// <summary>Shakes the camera, the harder the greater the damage.</summary>
public sealed class CameraPlayerHealthFeedback : PlayerHealthFeedback
{
    public float m_hitShakeDuration = 0.2f;
    public float m_minCameraShake;
    public float m_maxCameraShake;
    public float m_minDamageMultiplier;
    public float m_maxDamageMultiplier = 1;

    private CameraShake? m_cameraShaker => field ??= Node.Find<CameraShake>();

    protected override void PlayTakeDamageFeedback(float damages)
    {
        Settle();
        var amount = Interpolate.Clamped(m_minCameraShake, m_maxCameraShake, Math.Clamp(damages, m_minDamageMultiplier, m_maxDamageMultiplier));
        m_cameraShaker?.LaunchCameraShake(m_hitShakeDuration, amount, decreaseFactor: 1);
    }

    protected override void PlayDeathFeedback() => Settle();

    protected override void PlayRecoverLifeFeedback(float healthRecovered)
    {
    }

    protected override void PlayLowHealthFeedback(bool low)
    {
    }

    // A shake launched in the middle of another would take a jolt for the camera's rest, and hit by hit the view would drift.
    // Sideways the camera follows the hero, so there the shaker's memory is out of date.
    private void Settle()
    {
        var x = Node.X;
        m_cameraShaker?.StopCameraShake();
        Node.X = x;
    }
}

namespace BrindleDash.Game.Battle;

/// <summary>Glides the pace of the game between full speed and slow motion.</summary>
public sealed class GameTimeManager : Component
{
    private const float GlidePerFrame = 0.05f;
    private const float NearlyFullSpeed = 0.99f;

    public float slowTimeScale = 0.1f;
    public float targetTimeScale = 1;
    public bool isPaused;
    public Func<bool>? isGameStopped;

    private bool IsStopped => isGameStopped?.Invoke() ?? false;

    public void SetSlow(bool force) => HeadFor(slowTimeScale, force);

    public void SetNormal(bool force) => HeadFor(1, force);

    public void TemporarySlowdown(float slowTime, bool forceIn, bool forceOut) => StartRoutine(TempSlowdownCorutine(slowTime, forceIn, forceOut));

    public IEnumerator<Wait> TempSlowdownCorutine(float slowTime, bool forceIn, bool forceOut)
    {
        SetSlow(forceIn);
        yield return Wait.RealSeconds(slowTime);
        SetNormal(forceOut);
    }

    public void StopGame() => isPaused = true;

    public void ResumeGame() => isPaused = false;

    protected override void OnFirstFrame() => Time.Scale = targetTimeScale;

    protected override void OnFrame()
    {
        if (IsStopped)
        {
            return;
        }

        var scale = Interpolate.Clamped(Time.Scale, targetTimeScale, Time.UnscaledDelta * GameTime.FramesPerSecond * GlidePerFrame);
        Time.Scale = isPaused ? 0 : scale >= NearlyFullSpeed ? 1 : scale;
    }

    // The target is kept even while the game is stopped, so that it goes on at the right pace afterwards.
    private void HeadFor(float scale, bool atOnce)
    {
        targetTimeScale = scale;
        if (atOnce && !IsStopped)
        {
            Time.Scale = scale;
        }
    }
}

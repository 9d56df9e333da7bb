/*
 * Moves the main camera sideways through coroutines that work frame by frame. SpawnCoroutine
 * starts CameraCenterThenShake before a boss appears, and OnBossDied starts screenShake after one
 * falls. Both hand over to Shake and wait for it to end.
 */
namespace BrindleDash.Game.StageMode;

// How the camera announces a boss, and its fall.
public sealed partial class EnemyManager
{
    private const float CenteringSeconds = 1;
    private const float CenteringRate = 4;
    private const float ShakeSeconds = 1.5f;
    private const float ShakeFrequency = 30;
    private const float ShakeReach = 1 / 3.5f;

    /// <summary>
    /// Takes 1 second to centre and 1.5 to shake, which fits within the 3 seconds that
    /// SpawnCoroutine waits before it spawns the boss.
    /// </summary>
    private IEnumerator<Wait> CameraCenterThenShake()
    {
        for (var elapsed = 0f; elapsed < CenteringSeconds; elapsed += Time.Delta)
        {
            // Covers a fraction of the remaining distance each frame, so the camera slows as it
            // nears the centre.
            World.MainCamera?.Node.X = Interpolate.Clamped(World.MainCamera.Node.X, 0, Time.Delta * CenteringRate);
            yield return Wait.NextFrame;
        }

        yield return StartRoutine(Shake());
    }

    private IEnumerator<Wait> screenShake(Player hero)
    {
        hero.isBossIncomming = true;
        yield return StartRoutine(Shake());
        hero.isBossIncomming = false;
    }

    private IEnumerator<Wait> Shake()
    {
        for (var elapsed = 0f; elapsed < ShakeSeconds; elapsed += Time.Delta)
        {
            World.MainCamera?.Node.X = MathF.Sin(elapsed * ShakeFrequency) * ShakeReach;
            yield return Wait.NextFrame;
        }
    }
}

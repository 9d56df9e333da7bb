/*
 * Keeps the inherited timing and replaces only the making of a bullet, to give each its own random
 * stop coefficient.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>Fires <see cref="EnemyRedirectBullet"/>s that each stop at a different distance.</summary>
public sealed class EnemyRedirectCanon : EnemyBasicsCanon
{
    private static readonly FloatRange StopCoefficients = (1, 3);

    protected override void CreateBullet(float velocity, float overshoot)
    {
        var coefficient = Random.Range(StopCoefficients);
        // The cast needs m_bulletPrefab to be a template of an EnemyRedirectBullet.
        var bullet = (EnemyRedirectBullet)Launch(Node.Position, Node.Up, velocity, target);
        Log.Info(FormattableString.Invariant($"Canon CreateBullet = {coefficient}"));
        bullet.m_stopCoeficient = coefficient;
    }
}

/*
 * When the upgraded cadence is shorter than limitPerLine, a volley gets more lines and the wait
 * between volleys grows by the same factor, so the bullets per second stay what the cadence asks
 * for. The inherited Tick calls Shoot whenever GetTimeToShoot has passed. Shoot takes bullets from
 * a pool, sets them up for this flight and hands each a callback that puts it back when it ends.
 */
using BrindleDash.Game.Framework;
using BrindleDash.Game.Presentation;

namespace BrindleDash.Game.Battle;

/// <summary>The gun that every hero has. Past a certain rate of fire it grows wider, not faster.</summary>
public sealed class MainWeaponScript : WeaponScript<MainBulletScript>
{
    private const int FieryDamageMul = 2;

    /// <summary>The shortest time between two volleys.</summary>
    public float limitPerLine = 0.1f;
    public int additionalLines;
    public float spaceBetweenLines = 0.3f;

    /// <summary>
    /// Filled on the first frame; Shoot cannot run before that.
    /// </summary>
    private SimplePool<MainBulletScript> playerBulletsPool = null!;

    // Made once: a method group makes a new delegate each time it is named, and every bullet is handed one.
    private Action<BulletScript>? _poolBullet;

    public static float GetBulletShift(float space, int count, int index) => GetLineStartShift(space, count) + index * space;

    public static float GetLineStartShift(float space, int count) => -(count - 1) * space / 2;

    public static float TimeToShootWithLines(int count, float cadence) => count * cadence;

    /// <summary>
    /// With a limit of 0.1 and a cadence of 0.04 this gives 3 lines, and GetTimeToShoot then waits
    /// 0.12 seconds, which is still one bullet per 0.04. GetUpgradedCadency has a floor above zero,
    /// so its result is fit to divide by.
    /// </summary>
    public int GetMinLinesToFit(float cadence) => (int)MathF.Ceiling(limitPerLine / cadence);

    public override float GetTimeToShoot()
    {
        var cadence = GetUpgradedCadency();
        return TimeToShootWithLines(GetMinLinesToFit(cadence), cadence);
    }

    public override void Shoot()
    {
        SoundManager.Instance.PlaySound(SoundManager.SFXType.PlayerAttack);
        var powerUps = App.instance.game.powerUpManager;
        // Lines from power-ups and additionalLines do not enter GetTimeToShoot, so unlike the
        // fitted lines they add bullets per second.
        var lines = GetMinLinesToFit(GetUpgradedCadency()) + powerUps.GetShootingLinesBouns() + additionalLines;
        var (damage, damageMul, pierces, freezes) = (GetAdditionalDamage(), powerUps.GetDamageMulBonus(), powerUps.IsPiercing(), powerUps.IsFrost());
        for (var line = 0; line < lines; line++)
        {
            // A pooled bullet still carries the values of its last flight, so whatever can differ
            // between volleys must be set again below.
            var shot = playerBulletsPool.Pop()!;
            shot.Node.Position = shootingPos.Position;
            shot.bulletVel = new Vector2(0, playerBulletSpeed);
            // All lines leave from the same muzzle point; only this target x, a place on the field
            // and not an offset, sets them apart.
            shot.targetShiftX = shootingPos.X + GetBulletShift(spaceBetweenLines, lines, line);
            shot.weaponDamage = damage;
            shot.damageMul = damageMul;
            shot.AddOnDestroy(_poolBullet ??= PoolBullet);
            shot.destroyOnEnemyDamage = !pierces;
            shot.slowEnemyOnHit = freezes;
            Dress(shot, pierces, freezes, isFiery: damageMul >= FieryDamageMul);
        }
    }

    public void PoolBullet(BulletScript ended) => playerBulletsPool.Push((MainBulletScript)ended);

    protected override void OnFirstFrame() => playerBulletsPool = new SimplePool<MainBulletScript>(
        _ => bullet.Spawn(bulletParent),
        spare => spare.Node.SetActive(false),
        shot =>
        {
            shot.Node.SetActive(true);
            // Shoot adds its callback at each use; were the old one kept, a single end would push
            // the bullet into the pool more than once.
            shot.OnDestroy = null;
        });

    private static void Dress(MainBulletScript shot, bool pierces, bool freezes, bool isFiery)
    {
        Action<MainBulletScript> dress = (pierces, freezes, isFiery) switch
        {
            (true, true, true) => static shot => shot.SetFireFrostPierce(),
            (true, true, false) => static shot => shot.SetFrostPierce(),
            (true, false, true) => static shot => shot.SetSkinPierceFire(),
            (true, false, false) => static shot => shot.SetSkinPierce(),
            (false, false, true) => static shot => shot.SetSkinOrange(),
            (false, true, false) => static shot => shot.SetSkinFrost(),
            _ => static shot => shot.SetSkinNormal(),
        };
        dress(shot);
    }
}

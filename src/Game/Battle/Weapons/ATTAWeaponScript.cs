/*
 * Each volley adds one bullet to the ring until maxBullets are alive; after that Shoot returns
 * without shot or sound until a bullet ends and takes itself off aliveBullets. The bullet template
 * must yield a CircularBullet, or the cast throws.
 */
namespace BrindleDash.Game.Battle;

/// <summary>Keeps a ring of bullets circling the hero, and refills it as they are spent.</summary>
public sealed class ATTAWeaponScript : VikingWeaponScript
{
    private const float RingLift = 0.25f;

    public float bulletRadius = 1;
    public int maxBullets = 9;

    private readonly List<Node> aliveBullets = [];
    private Action<BulletScript>? _forget;

    public override void Shoot()
    {
        if (aliveBullets.Count >= maxBullets)
        {
            return;
        }

        base.Shoot();
        var shot = (CircularBullet)Fire();
        shot.parent = Node;
        shot.defaultRadius = bulletRadius;
        shot.shiftY = RingLift;
        shot.AddOnDestroy(_forget ??= ended => aliveBullets.Remove(ended.Node));
        aliveBullets.Add(shot.Node);
    }

    protected override void OnDestroyed() => aliveBullets.ForEach(shot => shot.Destroy());
}

namespace BrindleDash.Game.Battle;

/// <summary>A gun of the hero, who ticks it on every fixed step of a run.</summary>
public abstract class WeaponScript<T> : Component
    where T : BulletScript
{
    private const float ShortestPeriod = 0.005f;

    /// <summary>What a shot leaves where it ends, a burst or a spark, is over within this many seconds.</summary>
    private const float LongestAfterEnd = 0.5f;

    public float cadenceMul = 3;
    public float playerBulletSpeed = 10;
    public UpgradeData cadencyUpgradeData = null!;
    public UpgradeData? damageUpgradeData;
    public Template<T> bullet = null!;
    public Node shootingPos = null!;
    public Node bulletParent = null!;

    private float timer;

    /// <summary>Answers whether it fired.</summary>
    public bool Tick()
    {
        timer += Time.Delta;
        if (timer <= GetTimeToShoot())
        {
            return false;
        }

        timer = 0;
        Shoot();
        return true;
    }

    public float GetUpgradedCadency() => Math.Max(cadenceMul * cadencyUpgradeData.value, ShortestPeriod);

    public float GetAdditionalDamage() => damageUpgradeData?.valueAccumulative ?? 0;

    public abstract void Shoot();

    /// <summary>How many shots it fires at once.</summary>
    protected virtual int ShotsPerVolley => 1;

    /// <summary>The least time between its volleys, which is also what its quickest moment allows.</summary>
    protected virtual float QuickestPeriod => GetUpgradedCadency();

    public abstract float GetTimeToShoot();

    /// <summary>
    /// Builds, as the hero comes into the battle, as many of its shots' hit effects as may be on show, and as many of its shots as may be in the
    /// air at once, with what each leaves where it ends: a shot flies until it leaves the field, which it crosses in no longer than it takes to fly
    /// the view's diagonal, and what it leaves is over soon after. A shot's end that comes sooner only leaves fewer in the air.
    /// </summary>
    public void StockShots()
    {
        var flight = World.MainCamera is { } camera ? camera.View.Size.Length() / playerBulletSpeed : (float?)null;
        if (flight is { } seconds)
        {
            bullet.Stock(ShotsWithin(seconds));
        }

        // A spare, whose parts are its fresh copy's: what a newly built shot leaves is its own, and is not what its spares leave.
        var shot = bullet.Build();
        var script = shot.Get<T>();
        script.StockFx(bulletParent);
        if (flight is { } lasting)
        {
            script.StockEnds(ShotsWithin(lasting + LongestAfterEnd));
        }

        shot.DestroyNow();
    }

    private int ShotsWithin(float seconds) => ShotsPerVolley * (int)MathF.Ceiling(seconds / QuickestPeriod);
}

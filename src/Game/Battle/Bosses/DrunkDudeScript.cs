/*
 * Drives a boss by time alone: each phase step only plays an animation, and the animation's events
 * do the work, event 0 dropping a meteor and event 1 rolling out a barrel. A sway runs from the
 * first frame until death.
 */
namespace BrindleDash.Game.Battle;

/// <summary>Staggers from side to side, calls down two meteors and then rolls out an outsized barrel.</summary>
public sealed class DrunkDudeScript : AnimatedBoss
{
    private const float BarrelScale = 1.5f;

    public float p1Cadency = 10;
    public required Node spawnPos;
    public float p2Cadency = 1;
    public required Template meteorPrefab;

    private Sway? _sway;

    protected override string DeathParameter => "Dead";

    /// <summary>
    /// The scale is set on the one barrel just spawned, so other barrels keep their size.
    /// </summary>
    public void SpawnBarrel() => Game.mapEntityManager.SpawnBarrel(spawnPos.Position).Node.LocalScale = new Vector2(BarrelScale);

    public void SpawnMeteor()
    {
        Drop(meteorPrefab, FarField);
        Quake();
    }

    public void OnShootRequested() => Animate("attack");

    /// <summary>
    /// Swaps the two phase fields only after the base has run, so that what it left in them changes
    /// places.
    /// </summary>
    protected override void OnCreated()
    {
        base.OnCreated();
        (phase1, phase2) = (phase2, phase1);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Bind(1, SpawnBarrel);
        Bind(0, SpawnMeteor);
        _sway = isDead ? null : new Sway(Node);
    }

    protected override bool Phase1Update(float timer) => Timed(timer, p1Cadency, () => Animate("spe"));

    protected override bool Phase2Update(float timer) => Timed(timer, p2Cadency, OnShootRequested);

    protected override void OnDied()
    {
        base.OnDied();
        _sway?.Stop();
    }
}

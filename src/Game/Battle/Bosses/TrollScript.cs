/*
 * Sends both phases through one animation and one event, at the same cadence. The timed step
 * stores its number in currentPhaseAttack, and ShootByAnim reads it to choose barrel or shots.
 */
namespace BrindleDash.Game.Battle;

/// <summary>Hurls barrels onto the field, and then spits three shots at the hero.</summary>
public sealed class TrollScript : ShootingBoss
{
    public float p1Cadency = 2;
    public required Template barrelPrefab;

    private int currentPhaseAttack;

    protected override string DeathParameter => "dead";

    public void ShootByAnim()
    {
        if (currentPhaseAttack == 1)
        {
            ShootNormal();
        }
        else
        {
            ShootSpecial();
        }

        // Shakes once per attack, for the spat series too, whose later shots follow on their own
        // routine.
        Quake(0.2f, 0.3f);
    }

    public void ShootNormal() => Drop(barrelPrefab, FarField);

    public void ShootSpecial() => ShootPlayerSeries(Muzzle, count: 3, pause: 0.1f);

    protected override void BindEvents() => Bind(0, ShootByAnim);

    protected override bool Phase1Update(float timer) => Timed(timer, p1Cadency, () => Animate("attack", currentPhaseAttack = 1));

    protected override bool Phase2Update(float timer) => Timed(timer, p1Cadency, () => Animate("attack", currentPhaseAttack = 2));
}

using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Battle;

/// <summary>Spits an aimed fan from its middle outwards, and sends more cats down a lane.</summary>
public sealed class HissyCatsScript : ShootingBoss
{
    private const float SpitPause = 0.1f;

    public float shootingCadency = 1;
    public float p2Cadency = 10;
    public required Template<EnemyScript> catWall;

    protected override string DeathParameter => "dead";
    protected override VibrationManager.Force? Recoil => VibrationManager.Force.Light;

    public void ShootRequestedByAnimation() => ShootValleyByAnimation(Muzzle, count: 7, cone: 90);

    // It goes in pairs, so an odd fan has one shot more on its counter-clockwise side.
    public Routine ShootValleyByAnimation(Node position, int count, float cone) => SweepValley(
        AimedValley(position, count, cone),
        SpitPause,
        Enumerable.Range(0, count / 2 + 1).SelectMany(pair => new[] { (count + 1) / 2 + pair, count / 2 - pair }));

    public void SpawnSingleEnemy()
    {
        Animate("call");
        SendDownLane(catWall, Random.Range(0, Lanes));
    }

    protected override void BindEvents() => Bind(0, ShootRequestedByAnimation);

    protected override bool Phase1Update(float timer) => RangeGated(timer, shootingCadency);

    protected override bool Phase2Update(float timer) => Timed(timer, p2Cadency, SpawnSingleEnemy);
}

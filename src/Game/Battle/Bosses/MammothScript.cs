/*
 * Splits each attack between a timed step, which only plays an animation, and an event of that
 * animation, which fires: event 0 for both hands, 1 for the left and 2 for the right. Each series
 * aims anew at every shot.
 */
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Battle;

/// <summary>Fires series at the hero from the left and the right in turn, and then from both.</summary>
public sealed class MammothScript : ShootingBoss
{
    private const float SeriesPause = 0.1f;

    public float shootingCadency = 1;
    public int bulletCount = 5;
    public required Node leftHand;
    public required Node rightHand;
    public float p2Cadency = 10;

    private bool nextLeft = true;

    protected override string DeathParameter => "Dead";
    protected override VibrationManager.Force? Recoil => VibrationManager.Force.Light;

    public void ShootRequestSingleHand(bool isLeft) => ShootMultiple(isLeft ? leftHand : rightHand);

    /// <summary>
    /// The two series run side by side, ten shots by default. They share one ShootingEnemy, which
    /// works because each shot sets its own hand as the shooting position just before it fires.
    /// </summary>
    public void ShootRequestBothHand()
    {
        ShootMultiple(leftHand);
        ShootMultiple(rightHand);
    }

    public void ShootMultiple(Node source) => ShootPlayerSeries(source, bulletCount, SeriesPause);

    protected override void BindEvents()
    {
        Bind(0, ShootRequestBothHand);
        Bind(1, () => ShootRequestSingleHand(isLeft: true));
        Bind(2, () => ShootRequestSingleHand(isLeft: false));
    }

    protected override bool Phase1Update(float timer) => Timed(timer, shootingCadency, () =>
    {
        Animate(nextLeft ? "attack_left" : "attack_right");
        // Turns at the request, not at the shot. The handlers get their hand from the event number
        // and don't read this flag.
        nextLeft = !nextLeft;
    });

    protected override bool Phase2Update(float timer) => Timed(timer, p2Cadency, () => Animate("attack"));
}

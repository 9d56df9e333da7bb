/*
 * Moves a shot by growing an angle each frame and placing it afresh around the centre, so it keeps
 * its radius even while the centre moves.
 */
namespace BrindleDash.Game.Battle;

/// <summary>Circles a node. Its speed counts in radians a second.</summary>
public sealed class CircularBullet : BulletScript
{
    public float defaultRadius = 1;
    public float shiftY;
    public Node? parent;
    public float angle;

    protected override bool Rewind(Component fresh)
    {
        var circling = (CircularBullet)fresh;
        (defaultRadius, shiftY, parent, angle) = (circling.defaultRadius, circling.shiftY, circling.parent, circling.angle);
        return base.Rewind(fresh);
    }

    protected override void OnCreated() => PlayStartSound();

    protected override void UpdateMovement()
    {
        // Only the length of bulletVel counts, not its direction: length 2 at a multiplier of 1
        // makes a full turn in about 3.14 seconds.
        angle += bulletSpeedMul * bulletVel.Length() * Time.Delta;
        var centre = ((parent ?? Node.Parent)?.Position ?? Vector2.Zero) + new Vector2(0, shiftY);
        Node.Position = centre + Angle.Direction(float.RadiansToDegrees(angle)) * defaultRadius;
    }
}

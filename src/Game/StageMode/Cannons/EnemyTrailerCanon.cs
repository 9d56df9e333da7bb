namespace BrindleDash.Game.StageMode;

/// <summary>Fires at the hero, straight down, or along its up direction. Its bullets are not told of the hero.</summary>
public sealed class EnemyTrailerCanon : ACurveCannon
{
    public bool m_aimAtPlayer;
    public bool m_shootStraightDown;

    protected override void CreateBullet(float velocity, float overshoot)
    {
        var direction = m_aimAtPlayer && target is { } hero ? hero.Position - Node.Position : m_shootStraightDown ? -Vector2.UnitY : Node.Up;
        Launch(Node.Position, direction, velocity, hero: null);
    }
}

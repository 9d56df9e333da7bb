using BrindleDash.Game.Battle;

namespace BrindleDash.Content;

/// <summary>A shooter's attack starts only as its shot leaves, so its puppet watches the cadence and takes aim ahead of it.</summary>
public sealed class ShotWindUp : Component
{
    /// <summary>The animator's bool that is true while it aims.</summary>
    public const string Parameter = "Aim";

    private const float Seconds = 0.45f;

    private ShootingEnemy? _shooter;
    private Animator? _animator;

    protected override bool Rewind(Component fresh)
    {
        (_shooter, _animator) = (((ShotWindUp)fresh)._shooter, ((ShotWindUp)fresh)._animator);
        return true;
    }

    protected override void OnFirstFrame() => (_shooter, _animator) = (Node.FindInParents<ShootingEnemy>(), Node.Get<Animator>());

    protected override void OnLateFrame() =>
        _animator?.SetBool(Parameter, _shooter is not null && !_shooter.CantShoot() && _shooter.timer >= _shooter.m_cadency - Seconds);
}

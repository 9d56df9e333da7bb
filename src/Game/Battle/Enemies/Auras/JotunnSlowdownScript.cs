/*
 * Slows the hero while he touches this area and stretches the tongue towards him. Each contact
 * renews a short timer, and OnFrame shows the tongue and picks the attack side for as long as the
 * timer runs.
 */
namespace BrindleDash.Game.Battle;

/// <summary>The reach of a jotunn's tongue, which holds back a hero inside it.</summary>
public sealed class JotunnSlowdownScript : EnemyAddOn
{
    /// <summary>
    /// Serves both the slowdown and the tongue, so both have to be renewed by contact within a
    /// tenth of a second.
    /// </summary>
    private const float HoldSeconds = 0.1f;

    public required Node tongue;

    private SpriteRenderer sr = null!;
    private float tongueTime;
    private Action<EnemyScript>? _onReachedEnd;

    public void SetSides(bool left, bool right)
    {
        enemyScript.m_animator?.SetBool("AttackLeft", left);
        enemyScript.m_animator?.SetBool("AttackRight", right);
    }

    protected override bool Rewind(Component fresh)
    {
        tongueTime = ((JotunnSlowdownScript)fresh).tongueTime;
        return true;
    }

    protected override void OnStocked() => _onReachedEnd = HideTongue;

    protected override void OnCreated()
    {
        base.OnCreated();
        sr = tongue.Get<SpriteRenderer>();
        enemyScript.OnReachedEndAction += _onReachedEnd ??= HideTongue;
    }

    private void HideTongue(EnemyScript enemy)
    {
        // The timer is cleared too, since OnFrame would otherwise show the tongue again.
        tongueTime = 0;
        tongue.SetActive(false);
    }

    protected override void OnFrame()
    {
        // Read before the timer is lowered, so the frame that uses up the time still draws the
        // tongue.
        var isOut = tongueTime > 0;
        tongue.SetActive(isOut);
        SetSides(left: isOut && WayToPlayer.X <= 0, right: isOut && WayToPlayer.X > 0);
        if (isOut)
        {
            tongueTime -= Time.Delta;
            sr.StretchTo(player.Node.Position);
        }
    }

    protected override void OnContactEnter(Trigger other) => OnContactStay(other);

    protected override void OnContactStay(Trigger other)
    {
        if (other.Tag == Tags.Player && !enemyScript.isDead && !player.isDead)
        {
            other.Node.Find<DragInputReceiver>()?.SlowdownTime(HoldSeconds);
            tongueTime = HoldSeconds;
        }
    }
}

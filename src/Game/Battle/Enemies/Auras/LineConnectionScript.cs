namespace BrindleDash.Game.Battle;

/// <summary>A glowing line from an enemy to something that it acts on. It stays for a second after each renewal.</summary>
public sealed class LineConnectionScript : EnemyAddOn
{
    private const float ShownSeconds = 1;
    private const float FadeSeconds = 0.1f;
    private const float StartScale = 0.5f;
    private const float SnapLength = 10;

    private GameManager _game = null!;
    private SpriteRenderer sr = null!;
    private float showTime;
    private float scale = 1;
    private bool active;
    private Action<EnemyScript>? _onDeath;
    private Action<EnemyScript>? _onReachedEnd;
    private Action<GameManager>? _onPlayerRevived;
    private Tween? _fadeIn;
    private Tween? _fadeOut;

    public Node? target { get; private set; }

    public void ShowLine(Node newTarget)
    {
        if (enemyScript.isDead)
        {
            return;
        }

        (target, showTime, scale, active) = (newTarget, ShownSeconds, StartScale, true);
        Node.SetActive(true);
        FadeTo(1);
    }

    public void KillLine()
    {
        Hide();
        (target, showTime, active) = (null, 0, false);
    }

    // Its callbacks and its fades are made once, and serve each of its lives.
    protected override bool Rewind(Component fresh)
    {
        var line = (LineConnectionScript)fresh;
        (showTime, scale, active, target) = (line.showTime, line.scale, line.active, line.target);
        return true;
    }

    // A spare has them made as it is stocked. Made for a node that is not alive, a fade waits, done, until it is run again.
    protected override void OnStocked()
    {
        (_onDeath, _onReachedEnd, _onPlayerRevived) = (OnDeath, OnReachedEnd, OnPlayerRevived);
        var line = Node.Get<SpriteRenderer>();
        (_fadeIn, _fadeOut) = (Fade(line, 1), Fade(line, 0));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        sr = Node.Get<SpriteRenderer>();
        sr.Alpha = 0;
        enemyScript.OnDeathAction += _onDeath ??= OnDeath;
        enemyScript.OnReachedEndAction += _onReachedEnd ??= OnReachedEnd;
        _game = App.instance.game;
        _game.onPlayerRevived += _onPlayerRevived ??= OnPlayerRevived;
    }

    protected override void OnDestroyed() => _game.onPlayerRevived -= _onPlayerRevived!;

    protected override void OnFrame()
    {
        if (active && showTime <= 0)
        {
            active = false;
            FadeTo(0);
        }

        if (!active)
        {
            return;
        }

        showTime -= Time.Delta;
        if (target is not { IsActiveInTree: true })
        {
            KillLine();
            return;
        }

        sr.StretchTo(target.Position, scale);
        scale = Math.Min(scale + Time.Delta * (1 - StartScale) / ShownSeconds, 1);

        // The target has been sent back to the top of the field.
        if (sr.Size.Y >= SnapLength)
        {
            Hide();
        }
    }

    private void FadeTo(float alpha)
    {
        sr.KillTweens();
        ref var fade = ref alpha > 0 ? ref _fadeIn : ref _fadeOut;
        if (fade is null)
        {
            fade = Fade(sr, alpha);
        }
        else
        {
            fade.Rerun();
        }
    }

    private static Tween Fade(SpriteRenderer line, float alpha) => line.TweenAlpha(alpha, FadeSeconds).Eased(Ease.InOutSine);

    private void OnDeath(EnemyScript enemy) => KillLine();

    private void OnReachedEnd(EnemyScript enemy)
    {
        KillLine();
        Node.SetActive(false);
    }

    private void OnPlayerRevived(GameManager game) => KillLine();

    private void Hide()
    {
        sr.KillTweens();
        sr.Alpha = 0;
    }
}

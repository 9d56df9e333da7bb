using BrindleDash.Game.Battle;

namespace BrindleDash.Game.Menus;

/// <summary>Appears over an enemy at the first hit. A white stretch shows for a moment what the last hits took.</summary>
public sealed class EnemyLifeBar : Component
{
    private const float TrailDelay = 0.3f;
    private const float TrailSharePerFrame = 0.3f;

    public required Image background;
    public required Image fill;
    public required Image white;

    private bool notVisible = true;
    private float timeToTween;

    // Made at the first hit, or as a spare is stocked, and run again at the first hit of every later life.
    private readonly Tween?[] _fadesIn = new Tween?[3];
    private Action<EnemyScript>? _update;

    public void UpdateProgressBar(EnemyScript enemy)
    {
        fill.Fill = enemy.GetHealthProgress();
        timeToTween = TrailDelay;
        if (fill.Fill <= 0)
        {
            Node.SetActive(false);
        }

        if (notVisible && fill.Fill < 1)
        {
            notVisible = false;
            FadeIn(0, background);
            FadeIn(1, fill);
            FadeIn(2, white);
        }
    }

    protected override bool Rewind(Component fresh)
    {
        (notVisible, timeToTween) = (((EnemyLifeBar)fresh).notVisible, ((EnemyLifeBar)fresh).timeToTween);
        return true;
    }

    // Made for a node that is not alive, a fade waits, done, until it is run again.
    protected override void OnStocked()
    {
        _update ??= UpdateProgressBar;
        (_fadesIn[0], _fadesIn[1], _fadesIn[2]) = (MakeFade(background), MakeFade(fill), MakeFade(white));
    }

    protected override void OnCreated()
    {
        Hide(background);
        Hide(fill);
        Hide(white);
    }

    protected override void OnFirstFrame()
    {
        var enemy = Node.FindInParents<EnemyScript>() ?? throw new InvalidOperationException($"{Node.Path} hangs over no enemy.");
        _update ??= UpdateProgressBar;
        enemy.OnTakeDamageAction += _update;
        enemy.OnHealAction += _update;
    }

    protected override void OnFrame()
    {
        timeToTween -= Time.Delta;
        if (timeToTween <= 0)
        {
            white.Fill = Interpolate.Clamped(white.Fill, fill.Fill, Time.Delta * GameTime.FramesPerSecond * TrailSharePerFrame);
        }
    }

    private static void Hide(Image image) => (image.Alpha, image.Fill) = (0, 1);

    private void FadeIn(int index, Image image)
    {
        if (_fadesIn[index] is { } fade)
        {
            fade.Rerun();
        }
        else
        {
            _fadesIn[index] = MakeFade(image);
        }
    }

    private static Tween MakeFade(Image image) => image.TweenAlpha(1, 0.1f).Eased(Ease.OutSine);
}

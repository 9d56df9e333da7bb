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
            ForEachImage(image => image.TweenAlpha(1, 0.1f).Eased(Ease.OutSine));
        }
    }

    protected override void OnCreated() => ForEachImage(image => (image.Alpha, image.Fill) = (0, 1));

    protected override void OnFirstFrame()
    {
        var enemy = Node.FindInParents<EnemyScript>() ?? throw new InvalidOperationException($"{Node.Path} hangs over no enemy.");
        enemy.OnTakeDamageAction += UpdateProgressBar;
        enemy.OnHealAction += UpdateProgressBar;
    }

    protected override void OnFrame()
    {
        timeToTween -= Time.Delta;
        if (timeToTween <= 0)
        {
            white.Fill = Interpolate.Clamped(white.Fill, fill.Fill, Time.Delta * GameTime.FramesPerSecond * TrailSharePerFrame);
        }
    }

    private void ForEachImage(Action<Image> change) => Array.ForEach([background, fill, white], change);
}

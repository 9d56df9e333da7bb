namespace BrindleDash.Engine;

/// <summary>A tween that maps its time to one eased progress.</summary>
public abstract class EasedTween(TweenTarget target, float duration) : Tween(target)
{
    private bool _isOverruled;

    public override float Duration { get; } = Math.Max(duration, 0);
    public Ease Ease { get; set; } = Ease.OutQuad;

    /// <summary>Used in place of <see cref="Ease"/> when set.</summary>
    public Curve? EaseCurve { get; set; }

    public TweenChannel Channel { get; init; }

    protected abstract void Apply(float progress);

    // An overruled tween keeps its timing and callbacks. An endless one is only painted over, and shows again afterwards.
    protected override void Begin()
    {
        foreach (var other in Target.Owner.Tweens ?? [])
        {
            if (other == this)
            {
                break;
            }

            if (other is EasedTween { Loops: not Forever, Channel: not TweenChannel.None, IsUnderWay: true } earlier
                && earlier.Target == Target && Channel.HasFlag(earlier.Channel))
            {
                earlier._isOverruled = true;
            }
        }

        IsUnderWay = true;
    }

    protected sealed override void Show(float seconds)
    {
        if (!_isOverruled)
        {
            var progress = Duration > 0 ? seconds / Duration : 1;
            Apply((EaseCurve?.At(progress) ?? Ease.At(progress)) + RoundsAdded);
        }
    }

    protected sealed override void Rewind()
    {
        _isOverruled &= Round > 0;
        if (!_isOverruled)
        {
            Apply(RoundsAdded);
        }
    }

    private bool IsUnderWay { get; set; }

    private int RoundsAdded => LoopKind == LoopKind.Incremental ? Round : 0;
}

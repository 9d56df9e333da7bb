namespace BrindleDash.Engine;

/// <summary>A tween that maps its time to one eased progress.</summary>
public abstract class EasedTween(TweenTarget target, float duration) : Tween(target)
{
    private bool _isUnderWay;
    private bool _isOverruled;

    public override float Duration { get; } = Math.Max(duration, 0);
    public Ease Ease { get; set; } = Ease.OutQuad;

    /// <summary>Used in place of <see cref="Ease"/> when set.</summary>
    public Curve? EaseCurve { get; set; }

    public TweenChannel Channel { get; init; }

    internal sealed override void GiveWayTo(EasedTween later) =>
        _isOverruled |= _isUnderWay && Channel != TweenChannel.None && Target == later.Target && (later.Channel & Channel) == Channel;

    protected abstract void Apply(float progress);

    internal override void Forget()
    {
        base.Forget();
        (_isUnderWay, _isOverruled) = (false, false);
    }

    // An overruled tween keeps its timing and callbacks. An endless one is only painted over, and shows again afterwards.
    protected override void Begin()
    {
        foreach (var other in Target.Owner.Tweens ?? [])
        {
            if (other == Outermost)
            {
                break;
            }

            if (other.Loops != Forever)
            {
                other.GiveWayTo(this);
            }
        }

        _isUnderWay = true;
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

    private int RoundsAdded => LoopKind == LoopKind.Incremental ? Round : 0;
}

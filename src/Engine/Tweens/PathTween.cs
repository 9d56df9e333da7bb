namespace BrindleDash.Engine;

/// <summary>Leads a value along a line that is laid out from wherever the value stands when the tween begins.</summary>
public sealed class PathTween(TweenTarget target, Func<Vector2> get, Action<Vector2> set, Func<Vector2, Polyline> layOut, float duration)
    : EasedTween(target, duration)
{
    private Polyline? _line;

    protected override void Begin()
    {
        base.Begin();
        _line = layOut(get());
    }

    protected override void Apply(float progress) => set(_line!.At(progress));
}

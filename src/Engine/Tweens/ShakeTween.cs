namespace BrindleDash.Engine;

/// <summary>Jolts a node about. It only adds an offset, so shakes may overlap and the node ends where it would have been.</summary>
internal sealed class ShakeTween : EasedTween
{
    private readonly Polyline _jolts;
    private readonly Vector2 _strength;
    private readonly float _randomness;
    private readonly bool _fadesOut;
    private readonly Action<Span<Vector2>> _draw;
    private Vector2 _offset;

    /// <param name="isPutBy">Made ahead and ended at once, to run later: its course is drawn as it runs.</param>
    public ShakeTween(Node node, float duration, Vector2 strength, int vibrato, float randomness, bool fadesOut, bool isPutBy = false) : base(node, duration)
    {
        (_strength, _randomness, _fadesOut, _draw) = (strength, randomness, fadesOut, DrawJolts);
        _jolts = new Polyline(new Vector2[Math.Max(2, (int)(vibrato * duration)) + 1]);
        Ease = Ease.Linear;
        if (isPutBy)
        {
            Kill();
            IsPutBy = true;
            node.World.Tweens.PutBy();
            return;
        }

        _jolts.Reshape(_draw);
    }

    /// <summary>A shake that runs again jolts as a new one would, on a course of its own.</summary>
    internal override void Forget()
    {
        base.Forget();
        _jolts.Reshape(_draw);
    }

    protected override void Apply(float progress) => Displace(_jolts.At(progress));

    protected override void OnEnded() => Displace(Vector2.Zero);

    private void DrawJolts(Span<Vector2> points)
    {
        var random = Target.Owner.World.CosmeticRandom;
        var heading = random.Range(0f, 360f);
        for (var index = 1; index < points.Length - 1; index++)
        {
            points[index] = Angle.Direction(heading) * _strength * (_fadesOut ? 1 - (index - 1f) / (points.Length - 1) : 1);
            heading += 180 + random.Range(-_randomness, _randomness);
        }
    }

    private void Displace(Vector2 offset)
    {
        Target.Owner.LocalPosition += offset - _offset;
        _offset = offset;
    }
}

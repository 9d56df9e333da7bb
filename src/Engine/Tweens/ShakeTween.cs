namespace BrindleDash.Engine;

/// <summary>Jolts a node about. It only adds an offset, so shakes may overlap and the node ends where it would have been.</summary>
internal sealed class ShakeTween : EasedTween
{
    private readonly Polyline _jolts;
    private Vector2 _offset;

    public ShakeTween(Node node, float duration, Vector2 strength, int vibrato, float randomness, bool fadesOut) : base(node, duration)
    {
        var random = node.World.CosmeticRandom;
        var points = new Vector2[Math.Max(2, (int)(vibrato * duration)) + 1];
        var heading = random.Range(0f, 360f);
        for (var index = 1; index < points.Length - 1; index++)
        {
            points[index] = Angle.Direction(heading) * strength * (fadesOut ? 1 - (index - 1f) / (points.Length - 1) : 1);
            heading += 180 + random.Range(-randomness, randomness);
        }

        _jolts = new Polyline(points);
        Ease = Ease.Linear;
    }

    protected override void Apply(float progress) => Displace(_jolts.At(progress));

    protected override void OnEnded() => Displace(Vector2.Zero);

    private void Displace(Vector2 offset)
    {
        Target.Owner.LocalPosition += offset - _offset;
        _offset = offset;
    }
}

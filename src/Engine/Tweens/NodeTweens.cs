namespace BrindleDash.Engine;

/// <summary>The everyday tweens. Unless told otherwise they ease out quadratically.</summary>
public static class NodeTweens
{
    public static ValueTween<Vector2> TweenPosition(this Node node, Vector2 to, float duration) =>
        Tween.Value(node, () => node.Position, value => node.Position = value, to, duration, TweenChannel.Position);

    public static ValueTween<float> TweenX(this Node node, float to, float duration) =>
        Tween.Value(node, () => node.X, value => node.X = value, to, duration, TweenChannel.X);

    public static ValueTween<float> TweenY(this Node node, float to, float duration) =>
        Tween.Value(node, () => node.Y, value => node.Y = value, to, duration, TweenChannel.Y);

    public static ValueTween<Vector2> TweenLocalPosition(this Node node, Vector2 to, float duration) =>
        Tween.Value(node, () => node.LocalPosition, value => node.LocalPosition = value, to, duration, TweenChannel.Position);

    public static ValueTween<float> TweenLocalX(this Node node, float to, float duration) =>
        Tween.Value(node, () => node.LocalPosition.X, value => node.LocalPosition = node.LocalPosition with { X = value }, to, duration, TweenChannel.X);

    public static ValueTween<float> TweenLocalY(this Node node, float to, float duration) =>
        Tween.Value(node, () => node.LocalPosition.Y, value => node.LocalPosition = node.LocalPosition with { Y = value }, to, duration, TweenChannel.Y);

    /// <summary>Turns the local rotation to exactly this number, through whole turns if need be.</summary>
    public static ValueTween<float> TweenRotation(this Node node, float to, float duration) =>
        Tween.Value(node, () => node.LocalRotation, value => node.LocalRotation = value, to, duration, TweenChannel.Rotation);

    public static ValueTween<Vector2> TweenScale(this Node node, float to, float duration) => node.TweenScale(new Vector2(to), duration);

    public static ValueTween<Vector2> TweenScale(this Node node, Vector2 to, float duration) =>
        Tween.Value(node, () => node.LocalScale, value => node.LocalScale = value, to, duration, TweenChannel.Scale);

    public static ValueTween<float> TweenScaleX(this Node node, float to, float duration) =>
        Tween.Value(node, () => node.LocalScale.X, value => node.LocalScale = node.LocalScale with { X = value }, to, duration, TweenChannel.ScaleX);

    public static ValueTween<float> TweenScaleY(this Node node, float to, float duration) =>
        Tween.Value(node, () => node.LocalScale.Y, value => node.LocalScale = node.LocalScale with { Y = value }, to, duration, TweenChannel.ScaleY);

    public static ValueTween<float> TweenOpacity(this Node node, float to, float duration) =>
        Tween.Value(node, () => node.Opacity, value => node.Opacity = value, to, duration, TweenChannel.Alpha);

    public static ValueTween<Color> TweenColor(this Renderer renderer, Color to, float duration) =>
        Tween.Value(renderer, () => renderer.Color, value => renderer.Color = value, to, duration, TweenChannel.Color);

    public static ValueTween<float> TweenAlpha(this Renderer renderer, float to, float duration) =>
        Tween.Value(renderer, () => renderer.Alpha, value => renderer.Alpha = value, to, duration, TweenChannel.Alpha);

    public static ValueTween<float> TweenVolume(this AudioSource source, float to, float duration) =>
        Tween.Value(source, () => source.Volume, value => source.Volume = value, to, duration, TweenChannel.Amount);

    /// <summary>Moves through world points, starting where the node stands: in straight lines unless a curve is given.</summary>
    public static PathTween TweenPath(this Node node, IEnumerable<Vector2> points, float duration, Func<Vector2[], Polyline>? curve = null) =>
        new(node, () => node.Position, value => node.Position = value, start => curve?.Invoke([start, .. points]) ?? new Polyline([start, .. points]), duration)
        {
            Channel = TweenChannel.Position,
        };

    /// <param name="vibrato">Jolts a second.</param>
    /// <param name="randomness">How many degrees a jolt may stray from the opposite of the last one.</param>
    public static EasedTween Shake(this Node node, float duration, float strength, int vibrato = 10, float randomness = 90, bool fadesOut = true) =>
        node.Shake(duration, new Vector2(strength), vibrato, randomness, fadesOut);

    public static EasedTween Shake(this Node node, float duration, Vector2 strength, int vibrato = 10, float randomness = 90, bool fadesOut = true) =>
        new ShakeTween(node, duration, strength, vibrato, randomness, fadesOut);

    /// <summary>
    /// A shake made ahead, for a moment when many may come at once, and ended at once: <see cref="Tween.Rerun"/> runs it as a new one, which
    /// draws its course as it starts, would run. Making it moves nothing and draws nothing.
    /// </summary>
    public static EasedTween PutByShake(this Node node, float duration, float strength, int vibrato = 10, float randomness = 90, bool fadesOut = true) =>
        new ShakeTween(node, duration, new Vector2(strength), vibrato, randomness, fadesOut, isPutBy: true);

    /// <summary>Swells by <paramref name="punch"/> and springs back to the scale it had.</summary>
    /// <param name="elasticity">How far it swings past its rest, as a share of the punch.</param>
    public static PathTween PunchScale(this Node node, Vector2 punch, float duration, int vibrato = 10, float elasticity = 1)
    {
        var swings = Math.Max(2, (int)(vibrato * duration));
        var sizes = Enumerable.Range(0, swings - 1).Select(swing => punch * (1 - (float)swing / swings) * (swing % 2 == 0 ? 1 : -elasticity));
        return new PathTween(node, () => node.LocalScale, value => node.LocalScale = value,
            rest => new Polyline([rest, .. sizes.Select(size => rest + size), rest]), duration);
    }

    /// <summary>Stops the tweens of the node itself, but not those of its components.</summary>
    public static void KillTweens(this Node node, bool complete = false) => Stop(node, complete);

    public static void KillTweens(this Component component, bool complete = false) => Stop(component, complete);

    public static bool IsTweening(this Node node) => TweensOf(node).Length > 0;

    public static bool IsTweening(this Component component) => TweensOf(component).Length > 0;

    private static Tween[] TweensOf(TweenTarget target) =>
        target.Owner.Tweens is { Count: > 0 } owned ? [.. owned.Where(tween => tween.Target == target)] : [];

    // The tweens are gathered first, since stopping one may start or stop others; the list is lent, as a hit or an arrival stops tweens often.
    private static void Stop(TweenTarget target, bool complete)
    {
        if (target.Owner.Tweens is not { Count: > 0 } owned)
        {
            return;
        }

        var runner = target.Owner.World.Tweens;
        var stopping = runner.BorrowList();
        foreach (var tween in owned)
        {
            if (tween.Target == target)
            {
                stopping.Add(tween);
            }
        }

        foreach (var tween in stopping)
        {
            if (complete)
            {
                tween.Complete();
            }
            else
            {
                tween.Kill();
            }
        }

        runner.Return(stopping);
    }
}

/*
 * Builds ready-made scale sequences for a node. Squeeze works from a starting scale that the
 * caller passes in, while the other two use fixed targets and come back to 1.
 */
namespace BrindleDash.Game.Presentation;

/// <summary>The wobbles that make hits and pickups feel soft.</summary>
public static class Tweens
{
    private const float SqueezeSwell = 0.2f;
    private const float SqueezeIn = 0.05f;
    private const float SqueezeOut = 0.6f;
    private const float Beat = 0.2f;

    /// <summary>Swells and springs back, the height a moment after the width.</summary>
    public static (Sequence X, Sequence Y) Squeeze(Node node, float strengthScale, float timeScale, float startScaleX, float startScaleY)
    {
        // A strength of 1 peaks at 1.2 times the starting scale, and 0 gives no swell.
        var swell = 1 + SqueezeSwell * strengthScale;
        var width = Tween.Sequence(node)
            .Append(node.TweenScaleX(startScaleX * swell, SqueezeIn * timeScale).Eased(Ease.InOutQuad))
            .Append(node.TweenScaleX(startScaleX, SqueezeOut * timeScale).Eased(Ease.OutElastic));
        // At a time scale of 1 the width peaks at 0.05 s and the height at 0.1 s. They end at 0.65
        // s and 0.7 s.
        var height = Tween.Sequence(node)
            .AppendInterval(SqueezeIn * timeScale)
            .Append(node.TweenScaleY(startScaleY * swell, SqueezeIn * timeScale).Eased(Ease.InOutQuad))
            .Append(node.TweenScaleY(startScaleY, SqueezeOut * timeScale).Eased(Ease.OutElastic));
        return (width, height);
    }

    /// <summary>
    /// Three beats, 0.6 s in all, squash the node one way and then the other.
    /// </summary>
    public static Sequence JellyHit(Node node) => Tween.Sequence(node)
        .Append(node.TweenScale(new Vector2(0.6f, 1.5f), Beat).Eased(Ease.OutCubic))
        .Append(node.TweenScale(new Vector2(1.4f, 0.7f), Beat).Eased(Ease.OutCubic))
        .Append(node.TweenScale(1, Beat).Eased(Ease.OutCubic));

    /// <summary>
    /// One cycle lasts two beats, 0.4 s, and it repeats until something else ends it.
    /// </summary>
    public static Sequence ThrobForever(Node node, float targetX, float targetY) => Tween.Sequence(node)
        .Append(node.TweenScale(new Vector2(targetX, targetY), Beat).Eased(Ease.InOutSine))
        .Append(node.TweenScale(1, Beat).Eased(Ease.InOutSine))
        .Looping();
}

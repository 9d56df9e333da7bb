/*
 * Throws icons and coins at a target, with each flying object disposing of itself through a
 * RemoveSelf step at the end. Icons move to the top UI layer and jump along a curve in
 * RunBezierJump. Coins are made one by one by Burst, spring out of a point in SpringCoin, and then
 * take the flight given to it, either a straight move or the same jump. Positions are always
 * centres, in the coordinates of whatever parent holds the flying object.
 */
namespace BrindleDash.Game.Framework;

// Icons and coins that fly to a target, and are disposed of when they arrive.
public static partial class TweenTool
{
    private const float SecondsBetweenCoins = 0.01f;
    private const float BurstSeconds = 0.2f;
    private const int BurstAngleStep = 20;

    private static readonly Vector2 Middle = new(0.5f);
    private static readonly Vector2 BurstSpread = new(10, 6);

    /// <summary>Pops the object to its normal scale, and throws it along a curve that bends to either side.</summary>
    public static void RunBezierJump(KitObject target, float normalScale, float toX, float toY, Action? onFinish = null)
    {
        // Read at the call and not at the throw, so the curve begins where the object stood before
        // the pop.
        var start = target.position;
        target.RunTween(tw.ScaleTo(0.3f, normalScale, Ease.Linear));
        // The throw waits 0.32 seconds, just past the 0.3 of the pop, so that the two scale tweens
        // do not overlap.
        target.RunTween(tw.Callback(0.32f, () =>
        {
            target.RunTween(tw.Sequence(tw.ScaleTo(0.4f, 1.5f * normalScale, Ease.InQuad), tw.ScaleTo(0.5f, 0.7f * normalScale, Ease.OutQuad)));
            // The flight takes 0.6 seconds, so onFinish runs about 0.92 after the call, ahead of
            // the removal at 0.32 + 0.65 + 0.15 = 1.12.
            target.RunTween(tw.BezierFromTo(0.6f, start.X, start.Y, toX, toY, 0.2f, 0.2f, 0.8f, 0.2f, RandomUtil.sign)).Completed = onFinish;
            target.RunTween(tw.AlphaTo(0.25f, 0, Ease.Linear).SetDelay(0.65f));
            target.RunTween(tw.Sequence(tw.Delay(0.65f), tw.ScaleTo(0.15f, 1.3f * normalScale, Ease.Linear), tw.RemoveSelf()));
        }));
    }

    public static void ShowIconFlyToEffect(KitObject icon, KitObject? targetIcon, float normalScale = 1, Action? onFinish = null)
    {
        // Without a target icon nothing happens: the icon stays where it is and onFinish is not
        // called.
        if (targetIcon is not null)
        {
            ShowIconFlyToEffect(icon, CenterIn(STopUILayer.instance, targetIcon), normalScale, onFinish);
        }
    }

    /// <param name="target">In the coordinates of the top layer, to which the icon moves.</param>
    public static void ShowIconFlyToEffect(KitObject icon, Vector2 target, float normalScale = 1, Action? onFinish = null)
    {
        icon.Node.KillTweens();
        // This must come before AddChild, since the conversion depends on the parent that the icon
        // still has.
        var start = CenterIn(STopUILayer.instance, icon);
        STopUILayer.instance.AddChild(icon).SetPivot(Middle, asAnchor: true);
        (icon.position, icon.visible) = (start, true);
        RunBezierJump(icon, normalScale, target.X, target.Y, onFinish);
    }

    /// <summary>Coins spring out of a point of the parent, and fly straight to the target.</summary>
    public static void ShowFlyAni(
        string url, KitComponent parent, KitObject target, int count, float x, float y, float width = 0, Action? onOneFinish = null) =>
        Burst(parent, count, delay => CreateFlyCoin(url, parent, target, delay, x, y, width, onOneFinish));

    /// <summary>The same, but they jump to the target.</summary>
    public static void ShowFlyAni2(
        string url, KitComponent parent, KitObject target, int count, float x, float y, float width = 0, Action? onOneFinish = null) =>
        Burst(parent, count, delay => CreateFlyCoin2(url, parent, target, delay, x, y, width, onOneFinish));

    /// <summary>
    /// The callback reports the arrival first and then starts the fade and the swelling, which run
    /// beside the sequence; RemoveSelf waits 0.3 seconds, as long as the swelling takes.
    /// </summary>
    public static void CreateFlyCoin(string? url, KitComponent? parent, KitObject? target, float delay, float x, float y, float width, Action? onFinish) =>
        SpringCoin(url, parent, target, delay, new Vector2(x, y), width, (coin, end) => tw.Sequence(
            tw.MoveTo(0.8f, end, Ease.OutQuart),
            tw.Callback(() =>
            {
                onFinish?.Invoke();
                coin.RunTween(tw.AlphaTo(0.2f, 0, Ease.Linear));
                coin.RunTween(tw.ScaleTo(0.3f, 2, Ease.Linear));
            }),
            tw.RemoveSelf(0.3f)));

    /// <summary>
    /// The jump is wrapped in a callback because it reads the coin's position when called, which
    /// must be after the spring has ended.
    /// </summary>
    public static void CreateFlyCoin2(string? url, KitComponent? parent, KitObject? target, float delay, float x, float y, float width, Action? onFinish) =>
        SpringCoin(url, parent, target, delay, new Vector2(x, y), width, (coin, end) => tw.Callback(() => RunBezierJump(coin, 1, end.X, end.Y, onFinish)));

    private static Vector2 CenterIn(KitObject space, KitObject thing) => thing.ConvertToTargetXY(space, Middle.X, Middle.Y);

    private static void Burst(KitComponent parent, int count, Action<float> createCoin)
    {
        for (var index = 0; index < count; index++)
        {
            var lag = index * SecondsBetweenCoins;
            // Later coins also spring more slowly: the coin at index 3 has a lag of 0.03, is made
            // after 0.08 seconds and springs for 0.13 + 0.2 = 0.33.
            parent.RunTween(tw.Callback(lag + 0.05f, () => createCoin(lag + 0.1f)));
        }
    }

    /// <param name="flight">What the coin does after its spring, given the centre of the target.</param>
    private static void SpringCoin(
        string? url, KitComponent? parent, KitObject? target, float delay, Vector2 start, float width, Func<KitObject, Vector2, tw.TWAction> flight)
    {
        // Burst calls this after a wait, in which the parent or target may have been disposed of.
        // The coin is then skipped, and its callback with it.
        if (string.IsNullOrEmpty(url) || parent is not { isDisposed: false } || target is not { isDisposed: false })
        {
            return;
        }

        var icon = UiPackage.CreateObjectFromURL(url);
        // A width of 0 keeps the icon's own size. Otherwise both sides scale alike, so 80 by 60
        // with a width of 40 becomes 40 by 30.
        if (width > 0 && icon.width > 0)
        {
            icon.size *= width / icon.width;
        }

        var coin = parent.AddChild(Kit.Create<KitComponent>("FlyCoin"));
        (coin.position, coin.touchable) = (start, false);
        coin.AddChild(icon).SetPivot(Middle, asAnchor: true);

        var heading = Angle.Direction(BurstAngleStep * RandomUtil.FromTo(0, 360 / BurstAngleStep));
        // The spread is wider than it is high: a factor of 10 reaches 100 sideways but only 60 up
        // or down.
        var reach = new Vector2(RandomUtil.FromTo(8, 25), RandomUtil.FromTo(8, 25)) * BurstSpread;
        var jitter = new Vector2(RandomUtil.FromTo(-10, 10), RandomUtil.FromTo(-2, 4));
        // The target's centre is taken once, as the coin is made, so the coin does not follow a
        // target that moves later.
        coin.RunTween(tw.Sequence(tw.MoveTo(delay + BurstSeconds, start + heading * reach + jitter, Ease.OutQuart), flight(coin, CenterIn(parent, target))));
    }
}

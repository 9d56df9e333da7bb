namespace BrindleDash.Game.Framework;

/// <summary>The animations that a <see cref="ToastStack"/> has started on one toast, so that it can stop those and no others.</summary>
internal sealed class TipsData(KitLabel toast)
{
    private readonly List<Tween> tweenList = [];

    public KitLabel Toast => toast;

    public void Run(tw.TWAction action) => tweenList.Add(toast.RunTween(action));

    public void Stop()
    {
        tweenList.ForEach(tween => tween.Kill());
        tweenList.Clear();
    }
}

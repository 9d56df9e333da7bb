namespace BrindleDash.Game.Framework;

/// <summary>Pops toasts in, lets them rise and fades them out. Of those that are still fresh it keeps the first and the latest.</summary>
internal sealed class ToastStack
{
    private const int MostAtOnce = 2;
    private const float RiseShare = 0.1f;
    private const float StepDown = 20;
    private const float FreshSeconds = 1;
    private const float ReadingSeconds = 1.5f;

    private readonly List<KitLabel> _fresh = [];

    /// <param name="heightShare">How far down the screen it appears.</param>
    public void Play(KitLabel toast, float heightShare)
    {
        if (_fresh.Count >= MostAtOnce)
        {
            Retire(_fresh[^1]);
        }

        var screen = KitRoot.instance.size;
        var rise = _fresh.Count * StepDown - RiseShare * screen.Y;
        _fresh.Add(toast);
        toast.onRemovedFromStage += _ => Discount(toast);

        (toast.opaque, toast.touchable) = (false, false);
        (toast.width, toast.alpha, toast.scale) = (screen.X, 0, new Vector2(1, 0.1f));
        toast.SetPivot(new Vector2(0.5f), asAnchor: true);
        toast.position = screen * new Vector2(0.5f, heightShare);

        toast.RunTween(tw.AlphaTo(0.1f, 1, Ease.Linear));
        toast.RunTween(tw.ScaleTo(0.2f, 1, Ease.OutBack));
        toast.RunTween(tw.MoveBy(1.2f, 0, rise, Ease.OutSine).SetDelay(0.3f));
        toast.RunTween(tw.Callback(FreshSeconds, () => Discount(toast)));
        toast.RunTween(tw.Sequence(tw.Delay(ReadingSeconds), tw.AlphaTo(0.2f, 0, Ease.Linear), tw.RemoveSelf()));
    }

    public void Discount(KitLabel toast) => _fresh.Remove(toast);

    private void Retire(KitLabel toast)
    {
        Discount(toast);
        toast.StopAllTween();
        toast.RunTween(tw.Sequence(tw.AlphaTo(0.1f, 0, Ease.Linear), tw.RemoveSelf()));
    }
}

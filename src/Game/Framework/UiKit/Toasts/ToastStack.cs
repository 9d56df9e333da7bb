namespace BrindleDash.Game.Framework;

/// <summary>Pops toasts in, lets them rise and fades them out. Of those that are still fresh it keeps the first and the latest.</summary>
internal sealed class ToastStack
{
    private const int MostAtOnce = 2;
    private const float RiseShare = 0.1f;
    private const float StepDown = 20;
    private const float FreshSeconds = 1;
    private const float ReadingSeconds = 1.5f;

    /// <summary>The fresh ones, oldest first.</summary>
    private readonly List<TipsData> _bigTipsList = [];

    /// <param name="heightShare">How far down the screen it appears.</param>
    public void Play(KitLabel toast, float heightShare)
    {
        if (_bigTipsList.Count >= MostAtOnce)
        {
            Retire(_bigTipsList[^1]);
        }

        var screen = KitRoot.instance.size;
        var rise = _bigTipsList.Count * StepDown - RiseShare * screen.Y;
        var tips = new TipsData(toast);
        _bigTipsList.Add(tips);
        toast.onRemovedFromStage += _ => Discount(toast);

        (toast.opaque, toast.touchable) = (false, false);
        (toast.width, toast.alpha, toast.scale) = (screen.X, 0, new Vector2(1, 0.1f));
        toast.SetPivot(new Vector2(0.5f), asAnchor: true);
        toast.position = screen * new Vector2(0.5f, heightShare);

        tips.Run(tw.AlphaTo(0.1f, 1, Ease.Linear));
        tips.Run(tw.ScaleTo(0.2f, 1, Ease.OutBack));
        tips.Run(tw.MoveBy(1.2f, 0, rise, Ease.OutSine).SetDelay(0.3f));
        tips.Run(tw.Callback(FreshSeconds, () => Discount(toast)));
        tips.Run(tw.Sequence(tw.Delay(ReadingSeconds), tw.AlphaTo(0.2f, 0, Ease.Linear), tw.RemoveSelf()));
    }

    public void Discount(KitLabel toast) => _bigTipsList.RemoveAll(tips => tips.Toast == toast);

    private void Retire(TipsData tips)
    {
        _bigTipsList.Remove(tips);
        tips.Stop();
        tips.Run(tw.Sequence(tw.AlphaTo(0.1f, 0, Ease.Linear), tw.RemoveSelf()));
    }
}

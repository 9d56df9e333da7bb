namespace BrindleDash.Game.Framework;

/// <summary>The kit's toast: a banner across the middle of the top layer.</summary>
public sealed class BigTips : KitLabel
{
    public string msg { set => title = value; }

    private static ToastStack Shown => World.Current.State<ToastStack>();

    public static void ShowTips(string text)
    {
        if (UiPackage.GetItemByURL(TipsConst.TipsPath) is null)
        {
            throw new InvalidOperationException("需要适配tips的路径");
        }

        var toast = UiPackage.CreateObjectFromURL<BigTips>(TipsConst.TipsPath);
        toast.msg = text;
        STopUILayer.instance.AddChild(toast);
    }

    public static void ShowTips(ResultCode code)
    {
        var text = LanguageMgr.Instance.GetTextByKey(code.ToString(), out var translated) ? translated : code.ToString();
        Util.Trace(Util.ToLogMessage(nameof(ShowTips), text));
        ShowTips(text);
    }

    public static void ClearBigTips() =>
        Singleton<STopUILayer>.Current?.children.FindAll(child => child.name == TipsConst.UiName).ForEach(toast => toast.Dispose());

    /// <summary>From now on later toasts pay this one no heed. Leaving the stage does the same.</summary>
    public void CostTipsCount() => Shown.Discount(this);

    protected internal override void OnConstructed() => onAddedToStage += _ => OnEnter();

    private void OnEnter() => Shown.Play(this, TipsConst.TipsHeightPercent);
}

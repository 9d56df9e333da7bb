using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

/// <summary>The account pages' own form of <see cref="BigTips"/>: a little higher, and counted apart.</summary>
public sealed class LoginBigTips
{
    public const string UiPkg = "UserLogin";

    private const string TipsPath = $"ui://{UiPkg}/{TipsConst.UiName}";
    private const float HeightShare = 0.45f;

    private readonly ToastStack _shown = new();

    public static STopUILayer topLayer => STopUILayer.instance;

    public static void ShowTips(string msg)
    {
        var toast = topLayer.AddChildWithURL<KitLabel>(TipsPath);
        toast.text = msg;
        World.Current.State<LoginBigTips>()._shown.Play(toast, HeightShare);
    }
}

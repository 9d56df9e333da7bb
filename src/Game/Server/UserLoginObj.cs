using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

/// <summary>The start-up object. It sits in the first scene, outlives it, and brings the framework and the server's clients to life.</summary>
public sealed partial class UserLoginObj : Component
{
    public GameConfig gameConfig = GameConfig.Current;

    /// <summary>The silent sign-in waits until the game says that it has finished starting.</summary>
    public bool isLoginAfterGameInit;

    /// <summary>The loading dialog holds the player off until the shop's catalogue has been answered for.</summary>
    public bool waitsForCatalogue = true;

    /// <summary>The first one created. Later ones are neither stored nor removed.</summary>
    public static UserLoginObj? Instance => Singleton<UserLoginObj>.Current;

    public void ConfigCheck()
    {
        if (waitsForCatalogue)
        {
            SDialogManager.instance.OpenDialog<NetLoadingDialog>();
        }

        WebPayManager.instance.GetShopConfigData();
        WebPayManager.instance.GetGuideOpenData(GuideConfigKey.LevelGuideOpen);
        WebPayManager.instance.GetGuideOpenData(GuideConfigKey.GameDurationOpen);
    }

    public void OnLoginCallback(bool isSuccess)
    {
        if (!isSuccess && Util.IsIOS)
        {
            SDialogManager.instance.OpenDialog<AccountDialog>();
        }
    }

    protected override void OnCreated()
    {
        if (Instance is null)
        {
            Singleton<UserLoginObj>.Current = this;
            Node.MakePersistent();
        }

        SPlayer.instance.CheckInit();
        ConfigCheck();
    }

    protected override void OnFirstFrame()
    {
        if (isLoginAfterGameInit)
        {
            SPlayer.listener.OnGameInitFinish(this, SignInSilently);
        }
        else
        {
            SignInSilently();
        }
    }

    protected override void OnDestroyed() => SPlayer.RemoveAllListener(this);

    private void SignInSilently() => LoginNetManager.instance.QuiteLoginLastUser(OnLoginCallback);
}

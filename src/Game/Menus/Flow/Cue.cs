namespace BrindleDash.Game.Menus;

/// <summary>The one parameter through which code moves the menus. What each value looks like is up to the page.</summary>
public static class Cue
{
    public const string Parameter = "LevelStatus";
    public const string BossParameter = "boss";
    public const int Rest = 0;
    public const int Go = 1;
    public const int Show = 3;
    public const int BannerExit = 4;

    /// <summary>A hidden animator is left alone: it would keep the value, and act on it when it is next shown.</summary>
    public static void SetLevelStatus(this Animator animator, int status)
    {
        if (animator.IsRunning)
        {
            animator.SetInt(Parameter, status);
        }
    }

    public static void SetLevelStatus(this Node node, int status) => node.Find<Animator>()?.SetLevelStatus(status);

    public static void ShowWithStatus(this Node node, int status)
    {
        node.SetActive(true);
        node.SetLevelStatus(status);
    }
}

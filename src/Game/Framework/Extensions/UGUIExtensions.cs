namespace BrindleDash.Game.Framework;

public static class UGUIExtensions
{
    /// <summary>Depth first from the node itself, through inactive nodes too.</summary>
    public static Node? FindChildByName(this Node node, string name) => node.FindDescendant(name);

    public static T? FindCom<T>(this Node node, string path) where T : class => node.FindChild(path)?.Find<T>();

    /// <summary>Gives an image the proportions of its sprite by changing its width.</summary>
    public static void SetNativeSizeKeepHeight(this Image image)
    {
        if (image.Sprite is { Bounds: var native })
        {
            image.UiRect.Width = image.UiRect.Height * native.Width / native.Height;
        }
    }

    public static Clip? GetClip(this Animator animator, string clipName) => animator.Clips.FirstOrDefault(clip => clip.Name == clipName);
}

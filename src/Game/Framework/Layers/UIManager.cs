namespace BrindleDash.Game.Framework;

/// <summary>Holds the layers above the game's own screens: the mask, the dialogs over it, and the toasts over those.</summary>
public sealed class UIManager : Component
{
    /// <summary>The resource folder of the pages and the toast.</summary>
    public const string PageFolder = "Prefab/";

    public required Node MaskLayer;
    public required Node DialogLayer;
    public required Node TipsLayer;

    public static UIManager instance =>
        Singleton<UIManager>.Current ?? World.Current.Find<UIManager>()?.BecomeInstance() ?? Singleton<UIManager>.Required;

    /// <summary>A copy that lies in its parent as the template says.</summary>
    public static Node Clone(Template template, Node? parent = null) => template.SpawnNode(parent);

    /// <summary>Answers in a later frame, with null when there is no such template.</summary>
    public void LoadTemplateAsync(string path, Action<Template?> callback) => StartRoutine(Load(path, callback));

    /// <summary>Lays a new copy of a template exactly on its anchors, on top of a layer.</summary>
    public Node InitUI(Template template, UILayer layer)
    {
        var page = template.Build().Named(template.Name).Scaled(1).At(Vector2.Zero);
        page.UiRect.ExtraSize = Vector2.Zero;
        page.SetParent(layer switch
        {
            UILayer.Mask => MaskLayer,
            UILayer.Dialog => DialogLayer,
            UILayer.Tips => TipsLayer,
            _ => null,
        });
        return page;
    }

    public void DestroyUI(Node page) => page.Destroy();

    public void ShowTips(string msg)
    {
        if (LoadUtil.Load<Template>(PageFolder + CommonTips.PageName) is { } toast)
        {
            InitUI(toast, UILayer.Tips).Get<CommonTips>().ShowTips(msg);
        }
        else
        {
            Log.Error("tips prefab doesn't exist");
        }
    }

    protected override void OnCreated()
    {
        if (Singleton<UIManager>.Current is null)
        {
            BecomeInstance();
        }
    }

    private UIManager BecomeInstance()
    {
        Singleton<UIManager>.Current = this;
        Node.MakePersistent();
        return this;
    }

    private IEnumerator<Wait> Load(string path, Action<Template?> callback)
    {
        var load = World.Resources.FindAsync<object>(path);
        yield return load;

        callback(load.Asset as Template);
        if (load.Asset is null)
        {
            Log.Error($"Failed to load prefab from Resources: {path}");
        }
    }
}

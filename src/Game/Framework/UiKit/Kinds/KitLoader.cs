namespace BrindleDash.Game.Framework;

/// <summary>Shows whatever lies at an address: a package's picture or component, or a built-in sprite.</summary>
public class KitLoader : KitObject
{
    public string? url
    {
        get;
        set
        {
            field = value;
            Load();
        }
    }

    public override string? icon { get => url; set => url = value; }

    /// <summary>Set while the address names a component.</summary>
    public KitComponent? component { get; private set; }

    public Sprite? texture
    {
        get => Node.Find<Image>()?.Sprite;
        set
        {
            component?.Dispose();
            component = null;
            (Node.Find<Image>() ?? Node.Add(new Image { Mode = ImageMode.KeepAspect }).Get<Image>()).Sprite = value;
        }
    }

    protected override void OnCreated()
    {
        if (component is null && texture is null)
        {
            Load();
        }
    }

    // A design gives the address before the loader has its node.
    private void Load()
    {
        if (Node is null)
        {
            return;
        }

        var content = url is null ? null : UiPackage.GetItemByURL(url) ?? LoadManager.Load(url);
        texture = content as Sprite;
        if (content is Template template)
        {
            component = Kit.Of(template.SpawnNode(Node)) as KitComponent;
        }
    }
}

namespace BrindleDash.Game.Menus;

/// <summary>One switch for several nodes.</summary>
public sealed class HideGo : Component
{
    public List<Node>? list;

    /// <summary>The one that was created last.</summary>
    public static HideGo? Instance => Singleton<HideGo>.Current;

    public void Hide() => list?.ForEach(node => node.SetActive(false));

    public void Show() => list?.ForEach(node => node.SetActive(true));

    protected override void OnCreated() => Singleton<HideGo>.Current = this;
}

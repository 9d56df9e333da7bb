namespace BrindleDash.Game.Menus;

/// <summary>The revive button's icon. A revive costs nothing at any level, so it looks the same either way.</summary>
public sealed class ReviveButtonIconManage : Component
{
    public void Hide()
    {
    }

    public void Show()
    {
    }
}

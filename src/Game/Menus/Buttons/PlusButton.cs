namespace BrindleDash.Game.Menus;

/// <summary>The plus on a counter, which leads to the shop.</summary>
public sealed class PlusButton : Component
{
    public void OnClicked() => GameIManager.instance.ShowShop();
}

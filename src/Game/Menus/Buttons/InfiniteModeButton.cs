/*
 * Starts the infinite mode on a click, unless the node's BottomButton is locked.
 */
namespace BrindleDash.Game.Menus;

public sealed class InfiniteModeButton : Component
{
    public void OnClick()
    {
        if (Node.Get<BottomButton>().interactable)
        {
            GameIManager.instance.BeforePlayBtnClicked(infiniteMode: true);
        }
    }
}

/*
 * Hooks up each button on the first frame; a click gives the whole row the plain sprite and only
 * then marks the target, which would otherwise lose its mark again.
 */
namespace BrindleDash.Game.Menus;

/// <summary>Shows which button of a row was tapped last.</summary>
public sealed class UGUIButtonGroup : Component
{
    public required Button[] buttons;
    public required Sprite selectedSprite;
    public required Sprite notSelectedSprite;

    public void SelectedButton(Button target)
    {
        Array.ForEach(buttons, button => button.Image?.Sprite = notSelectedSprite);
        target.Image?.Sprite = selectedSprite;
    }

    protected override void OnFirstFrame() => Array.ForEach(buttons, button => button.Clicked += () => SelectedButton(button));
}

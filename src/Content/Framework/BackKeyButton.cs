namespace BrindleDash.Content.Framework;

/// <summary>Lets the back key press the button on its node, whenever a tap could reach it.</summary>
public sealed class BackKeyButton : Component
{
    private bool _wasListOpen;

    protected override void OnFrame()
    {
        if (World.Input.WasPressed(Key.Escape) && !_wasListOpen && World.Ui.FindTapPoint(Node) is not null)
        {
            Node.Get<Button>().Click();
        }
    }

    // An open drop-down list has used the key, and closed, before the frame's hooks run.
    protected override void OnLateFrame() => _wasListOpen = World.Ui.Focus is Dropdown;
}

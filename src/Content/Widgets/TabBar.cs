/*
 * Ties each button under its node to its index, so that a click sets Selected, which restyles the
 * tabs and then raises Changed. Code that sets Selected takes the same path.
 */
namespace BrindleDash.Content.Widgets;

/// <summary>Lights up whichever of the buttons under it was pressed last.</summary>
public sealed class TabBar : Component
{
    private List<Button> _tabs = [];

    public event Action<int>? Changed;

    public int Selected
    {
        get;
        set
        {
            // Pressing the lit tab again raises nothing. Before OnCreated there are no tabs to
            // restyle, and its own Show catches up.
            if (field != value)
            {
                field = value;
                Show();
                Changed?.Invoke(value);
            }
        }
    }

    protected override void OnCreated()
    {
        // Inactive tabs are included, so hidden ones keep their place in the numbering.
        _tabs = Node.FindAllInChildren<Button>(includeInactive: true);
        foreach (var (place, tab) in _tabs.Index())
        {
            tab.Clicked += () => Selected = place;
        }

        Show();
    }

    private void Show()
    {
        foreach (var (place, tab) in _tabs.Index())
        {
            tab.Image?.Sprite = place == Selected ? Art.Buttons.TabSelected : Art.Buttons.Tab;
            tab.Node.FindInChildren<Label>()?.Style = place == Selected ? ButtonColor.Gold.Lettering(42) : TextStyles.Body with { Color = Palette.Tan };
        }
    }
}

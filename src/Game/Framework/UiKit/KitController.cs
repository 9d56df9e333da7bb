namespace BrindleDash.Game.Framework;

/// <summary>Switches the component on its node between named pages. A page shows the parts listed for it, and hides those of the others.</summary>
public sealed class KitController(string name, params (string Name, Node[] Parts)[] pages) : Component
{
    private int _selected;

    public event Action? onChanged;

    public string name { get; } = name;

    /// <summary>The name of a page that does not exist changes nothing.</summary>
    public string selectedPage
    {
        get => pages[_selected].Name;
        set
        {
            var index = Array.FindIndex(pages, page => page.Name == value);
            if (index >= 0 && index != _selected)
            {
                _selected = index;
                ShowPage();
                onChanged?.Invoke();
            }
        }
    }

    protected override void OnCreated() => ShowPage();

    private void ShowPage()
    {
        foreach (var part in pages.SelectMany(page => page.Parts))
        {
            part.SetActive(pages[_selected].Parts.Contains(part));
        }
    }
}

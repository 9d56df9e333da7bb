namespace BrindleDash.Game.Framework;

public class KitComboBox : KitComponent
{
    public Dropdown Dropdown => Node.Get<Dropdown>();

    /// <summary>The chosen option. A text that is no option changes nothing.</summary>
    public override string? text
    {
        get => Dropdown.SelectedText;
        set => Dropdown.Value = Dropdown.Options.IndexOf(value ?? "") is >= 0 and var index ? index : Dropdown.Value;
    }
}

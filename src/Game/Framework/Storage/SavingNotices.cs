namespace BrindleDash.Game.Framework;

/// <summary>
/// Tells the player, over every scene, while their progress cannot be saved and why, and takes the word away once it is saved again. At the
/// first menu it also tells them once of progress that was found damaged and kept aside.
/// </summary>
public sealed class SavingNotices : Component
{
    /// <summary>The menu is drawn in full a moment after its scene is there, and a notice is read better over it than over the loading.</summary>
    private const double MenuSettleSeconds = 0.5;

    public required Node notSaved;
    public required Label notSavedText;
    public required Func<StorageFault, string> whyNotSaved;
    public required Node keptAside;
    public required Label keptAsideText;
    public required Button keptAsideOk;
    public required Func<IReadOnlyList<KeptAside>, string> whatWasKeptAside;

    /// <summary>The scenes in which a menu is the first thing that the player sees.</summary>
    public required string[] menuScenes;

    // Until OK is pressed, which is when they count as told.
    private readonly List<KeptAside> _shownKeptAside = [];
    private StorageFault? _shownFault;
    private double? _menuSince;

    protected override void OnCreated()
    {
        notSaved.SetActive(false);
        keptAside.SetActive(false);
        keptAsideOk.Clicked += () =>
        {
            keptAside.SetActive(false);
            World.Saving.Told(_shownKeptAside);
            _shownKeptAside.Clear();
        };
    }

    protected override void OnFrame()
    {
        var saving = World.Saving;
        if (saving.Fault != _shownFault)
        {
            _shownFault = saving.Fault;
            notSaved.SetActive(_shownFault is not null);
            notSavedText.Text = _shownFault is { } fault ? whyNotSaved(fault) : "";
        }

        if (saving.KeptAside.Count > 0 && IsAtMenu())
        {
            _shownKeptAside.AddRange(saving.TakeKeptAside());
            keptAsideText.Text = whatWasKeptAside(_shownKeptAside);
            keptAside.SetActive(true);
        }
    }

    private bool IsAtMenu()
    {
        if (!menuScenes.Contains(World.Scenes.Active.Name))
        {
            _menuSince = null;
            return false;
        }

        _menuSince ??= Time.UnscaledNow;
        return Time.UnscaledNow - _menuSince >= MenuSettleSeconds;
    }
}

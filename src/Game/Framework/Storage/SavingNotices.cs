namespace BrindleDash.Game.Framework;

/// <summary>
/// Tells the player, over every scene, while their progress cannot be saved and why, and takes the word away once it is saved again. The
/// notice moves to where it covers no control that can be worked and no title. At the first menu it also tells them once of progress that was
/// found damaged and kept aside.
/// </summary>
public sealed class SavingNotices : Component
{
    /// <summary>The menu is drawn in full a moment after its scene is there, and a notice is read better over it than over the loading.</summary>
    private const double MenuSettleSeconds = 0.5;

    /// <summary>How often the notice looks again at what lies under it, since pages come and go under it.</summary>
    private const double PlaceSeconds = 0.25;

    /// <summary>The room left around a control or a title, so that the notice does not touch it either.</summary>
    private const float Clearance = 16;

    /// <summary>The step between the places tried after the chosen ones.</summary>
    private const float PlaceStep = 30;

    public required Node notSaved;
    public required Label notSavedText;
    public required Func<StorageFault, string> whyNotSaved;
    public required Node keptAside;
    public required Label keptAsideText;
    public required Button keptAsideOk;
    public required Func<IReadOnlyList<KeptAside>, string> whatWasKeptAside;

    /// <summary>The scenes in which a menu is the first thing that the player sees.</summary>
    public required string[] menuScenes;

    /// <summary>Where the middle of the notice had best sit, as distances down from the top of the screen, the best first; after them every place is tried.</summary>
    public required float[] placesFromTop;

    /// <summary>The same in the scenes of <see cref="menuScenes"/>, where no hero stands at the foot of the screen.</summary>
    public required float[] placesOverMenus;

    /// <summary>The pictures of titles, which the notice may not cover any more than a control.</summary>
    public required Sprite[] titles;

    // Until OK is pressed, which is when they count as told.
    private readonly List<KeptAside> _shownKeptAside = [];
    private readonly List<Rect> _covered = [];
    private StorageFault? _shownFault;
    private double? _menuSince;
    private double _placedAt = double.NegativeInfinity;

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
            _placedAt = double.NegativeInfinity;
        }

        if (_shownFault is not null && Time.UnscaledNow - _placedAt >= PlaceSeconds)
        {
            _placedAt = Time.UnscaledNow;
            Place();
        }

        if (saving.KeptAside.Count > 0 && IsAtMenu())
        {
            _shownKeptAside.AddRange(saving.TakeKeptAside());
            keptAsideText.Text = whatWasKeptAside(_shownKeptAside);
            keptAside.SetActive(true);
        }
    }

    /// <summary>Moves the notice to the first place that covers nothing that matters, or, where every place does, the one that covers least.</summary>
    private void Place()
    {
        _covered.Clear();
        foreach (var (control, _) in World.Ui.Reachable<IClickListener>())
        {
            _covered.Add(AreaOf(((Component)control).Node));
        }

        foreach (var image in World.FindAll<Image>())
        {
            if (image is { IsRunning: true, Sprite: { } sprite } && titles.Contains(sprite) && image.Node.Opacity > 0)
            {
                _covered.Add(AreaOf(image.Node));
            }
        }

        var size = notSaved.Area.Size;
        var places = menuScenes.Contains(World.Scenes.Active.Name) ? placesOverMenus : placesFromTop;
        var (best, least) = (places[0], float.PositiveInfinity);
        for (var tried = 0; least > 0 && tried < places.Length + (Screen.Height - size.Y) / PlaceStep; tried++)
        {
            var place = tried < places.Length ? places[tried] : size.Y / 2 + (tried - places.Length) * PlaceStep;
            var area = Rect.Around(new Vector2(0, Screen.Bounds.Top - place), size);
            var covered = _covered.Sum(covered => area.Intersect(covered) is var both ? both.Width * both.Height : 0);
            (best, least) = covered < least ? (place, covered) : (best, least);
        }

        notSaved.LocalPosition = new Vector2(0, -best);
    }

    private static Rect AreaOf(Node node)
    {
        var area = node.Area.Transformed(node.WorldMatrix);
        return Rect.Between(area.Min - new Vector2(Clearance), area.Max + new Vector2(Clearance));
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

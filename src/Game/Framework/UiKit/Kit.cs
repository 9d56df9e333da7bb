namespace BrindleDash.Game.Framework;

/// <summary>
/// The UI kit: a way of seeing the engine's UI tree as objects with a top-left origin, made from packages by address.
/// Nothing of it exists until it is first used.
/// </summary>
public static class Kit
{
    /// <summary>The resource folder of the fonts.</summary>
    public const string FontFolder = "Fonts/";

    public const string StandardFont = "Heavy";

    /// <summary>The resource of the plain white sprite that graphs are drawn with.</summary>
    public const string SquarePath = "Sprites/Square";

    /// <summary>The name of the font of every text field that names none itself.</summary>
    public static string defaultFont { get => World.Current.State<Defaults>().Font; set => World.Current.State<Defaults>().Font = value; }

    /// <summary>The kit's view of any UI node: the kind that its design gave it, or else the one that its components suggest.</summary>
    public static KitObject Of(Node node) => node.Find<KitObject>() ?? Adopt(node, KindOf(node));

    /// <summary>A new object without size, which is not on stage until it is added to something that is.</summary>
    public static T Create<T>(string name) where T : KitObject, new() => Adopt(new Node(name).Sized(0, 0).Anchored(Anchor.TopLeft), new T());

    public static KitTextField CreateText(string name, float fontSize) =>
        Create<KitTextField>(name).Node.Add(new Label(new TextStyle(LoadFont(defaultFont), fontSize))).Get<KitTextField>();

    /// <summary>Sets every text at or below an object that uses the default font in the present one.</summary>
    public static void RefreshFonts(KitObject top)
    {
        foreach (var label in top.Node.FindAllInChildren<Label>(includeInactive: true))
        {
            (Of(label.Node) as KitTextField)?.RefreshFont();
        }
    }

    internal static Font LoadFont(string name) =>
        LoadUtil.Load<Font>(FontFolder + name) ?? throw new InvalidOperationException($"There is no font \"{name}\".");

    internal static T Adopt<T>(Node node, T view) where T : KitObject
    {
        _ = node.UiRect;
        node.Add(view);
        return view;
    }

    internal static KitObject KindOf(Node node) => node switch
    {
        _ when node.Find<InputField>() is not null => new KitTextInput(),
        _ when node.Find<Label>() is { } label => label.IsRich ? new KitRichTextField() : new KitTextField(),
        _ when node.Find<Dropdown>() is not null => new KitComboBox(),
        _ when node.Find<Button>() is not null => new KitButton(),
        _ when node.Find<Slider>() is { } slider => slider.IsInteractable ? new KitSlider() : new KitProgressBar(),
        _ when node.Find<GroupLayout>() is not null => new KitList(),
        _ when node.Find<SortingGroup>() is not null => new KitLoader3D(),
        { Children.Count: 0 } when node.Find<Image>() is { Sprite: not null } => new KitImage(),
        _ => new KitComponent(),
    };

    private sealed class Defaults
    {
        public string Font = StandardFont;
    }
}

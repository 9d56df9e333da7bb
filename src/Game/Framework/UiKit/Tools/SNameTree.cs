/*
 * Wraps a kit object so that its descendants can be reached by chained names and used without a
 * null check on the object itself. The indexer looks a child up once, wraps it in a node of its
 * own and keeps that node, so a tree grows only along the names that were asked for. The typed
 * properties and the forwarded members all read the current owner.
 */
namespace BrindleDash.Game.Framework;

/// <summary>A component's children by name, to any depth. A name that finds nothing gives an empty node, which ignores what it is told.</summary>
public sealed class SNameTree(KitObject? owner)
{
    /// <summary>
    /// Holds empty nodes as well as found ones; an entry stays until the owner changes.
    /// </summary>
    private readonly Dictionary<string, SNameTree> _children = [];

    public KitObject? owner
    {
        get;
        set
        {
            if (field != value)
            {
                // The kept nodes were found under the previous owner. Nodes already handed out are
                // not changed and go on pointing at their old objects.
                _children.Clear();
            }

            field = value;
        }
    } = owner;

    public KitObject? asObject => owner;

    /// <summary>
    /// Like the other typed views, null both for an empty node and for an object of another kind.
    /// </summary>
    public KitImage? asImage => owner as KitImage;

    public KitComponent? asCom => owner as KitComponent;

    public KitButton? asButton => owner as KitButton;

    public KitLabel? asLabel => owner as KitLabel;

    public KitProgressBar? asProgress => owner as KitProgressBar;

    public KitSlider? asSlider => owner as KitSlider;

    public KitComboBox? asComboBox => owner as KitComboBox;

    public KitTextField? asTextField => owner as KitTextField;

    public KitRichTextField? asRichTextField => owner as KitRichTextField;

    public KitTextInput? asTextInput => owner as KitTextInput;

    public KitLoader? asLoader => owner as KitLoader;

    public KitLoader3D? asLoader3D => owner as KitLoader3D;

    public KitList? asList => owner as KitList;

    public KitGraph? asGraph => owner as KitGraph;

    public KitGroup? asGroup => owner as KitGroup;

    public KitMovieClip? asMovieClip => owner as KitMovieClip;

    public KitTree? asTree => owner as KitTree;

    public KitTreeNode? treeNode => owner?.treeNode;

    public string? text { get => owner?.text; set => owner?.text = value; }

    public string? icon { get => owner?.icon; set => owner?.icon = value; }

    /// <summary>
    /// An empty node reads as false here, which cannot be told from a hidden object.
    /// </summary>
    public bool visible { get => owner?.visible ?? false; set => owner?.visible = value; }

    public bool touchable { get => owner?.touchable ?? false; set => owner?.touchable = value; }

    public bool grayed { get => owner?.grayed ?? false; set => owner?.grayed = value; }

    /// <summary>In a list, a number that is no child's name is an index. Null when this node cannot have children.</summary>
    public SNameTree? this[string name]
    {
        get
        {
            if (_children.TryGetValue(name, out var known))
            {
                return known;
            }

            // An empty node ends up here too, so after a name that found nothing, the next step of
            // a chain is null rather than another empty node.
            if (owner is not KitComponent component)
            {
                Log.Error($"The node is not a component: {owner?.name}");
                return null;
            }

            var child = component.GetChild(name);
            // Names come first: "2" is the third child only if no child is called "2". An index
            // out of range, negative ones included, gives an empty node.
            if (child is null && component is KitList && int.TryParse(name, out var index))
            {
                child = component.children.ElementAtOrDefault(index);
            }

            return _children[name] = new SNameTree(child);
        }
    }

    /// <summary>
    /// On an empty node the action is dropped, along with any callback it contains.
    /// </summary>
    public void RunTween(tw.TWAction action) => owner?.RunTween(action);

    public void RunTweenX(tw.TWAction action) => owner?.RunTweenX(action);

    public void StopAllTween() => owner?.StopAllTween();
}

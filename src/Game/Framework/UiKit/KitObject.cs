namespace BrindleDash.Game.Framework;

/// <summary>A node of the UI tree as the kit sees it. This file holds its life and its switches.</summary>
public partial class KitObject : Component
{
    private const float Dullness = 0.6f;

    private readonly List<(Graphic Graphic, Color Color)> _colorsBeforeGraying = [];
    private bool _wasOnStage;

    public event Action<KitObject>? onAddedToStage;

    public event Action<KitObject>? onRemovedFromStage;

    public event Action<KitObject>? onDisposed;

    /// <summary>The first listener makes the object a button, if it was none.</summary>
    public event Action? onClick { add => Part<Button>().Clicked += value; remove => Part<Button>().Clicked -= value; }

    public string name { get => Node.Name; set => Node.Name = value; }

    public KitComponent? parent => Node.Parent is { } holder ? Kit.Of(holder) as KitComponent : null;

    public bool isDisposed => !Node.IsAlive;

    public bool onStage => !isDisposed && Node.Scene is not null;

    public bool visible { get => Node.IsActive; set => Node.SetActive(value); }

    public float alpha { get => Node.Opacity; set => Node.Opacity = value; }

    /// <summary>When false, the pointer passes through the object and everything in it.</summary>
    public bool touchable { get => Node.Find<InputGate>()?.BlocksPointer ?? true; set => Part<InputGate>().BlocksPointer = value; }

    public KitTouches touches => Part<KitTouches>();

    /// <summary>Every kind takes a text; those with words show it.</summary>
    public virtual string? text { get; set; }

    /// <summary>The address of a picture, for the kinds that show one.</summary>
    public virtual string? icon { get; set; }

    /// <summary>Set on the rows of a <see cref="KitTree"/>.</summary>
    public KitTreeNode? treeNode { get; internal set; }

    /// <summary>Higher lies over lower among siblings.</summary>
    public int sortingOrder
    {
        get;
        set
        {
            field = value;
            BringToFront();
        }
    }

    public bool grayed
    {
        get;
        set
        {
            field = value;
            _colorsBeforeGraying.ForEach(before => before.Graphic.Color = before.Color.WithAlpha(before.Graphic.Alpha));
            _colorsBeforeGraying.Clear();
            foreach (var graphic in value ? Node.FindAllInChildren<Graphic>(includeInactive: true) : [])
            {
                _colorsBeforeGraying.Add((graphic, graphic.Color));
                graphic.Color *= new Color(Dullness, Dullness, Dullness);
            }
        }
    }

    /// <summary>Lays the object over its siblings, as far as their sorting orders allow.</summary>
    public void BringToFront() =>
        Node.SiblingIndex = Node.Parent?.Children.Count(sibling => sibling != Node && (sibling.Find<KitObject>()?.sortingOrder ?? 0) <= sortingOrder) ?? 0;

    public void RemoveFromParent()
    {
        Keeping(position, size, Node.RemoveFromParent);
        NoticeStageBelow();
    }

    public void Dispose()
    {
        // An object that never was on stage has no hook that would tell it.
        var objects = Node.FindAllInChildren<KitObject>(includeInactive: true);
        Node.DestroyNow();
        objects.ForEach(gone => gone.OnDestroyed());
    }

    internal void NoticeStageBelow() => Node.FindAllInChildren<KitObject>(includeInactive: true).ForEach(moved => moved.NoticeStage());

    /// <summary>Called once the object has been made from a package's item.</summary>
    protected internal virtual void OnConstructed() { }

    protected override void OnEnabled() => NoticeStage();

    protected override void OnDestroyed()
    {
        NoticeStage();
        var listeners = onDisposed;
        onDisposed = null;
        listeners?.Invoke(this);
    }

    private T Part<T>() where T : Component, new() => Node.Find<T>() ?? Node.Add(new T()).Get<T>();

    private void NoticeStage()
    {
        if (_wasOnStage != onStage)
        {
            _wasOnStage = onStage;
            (onStage ? onAddedToStage : onRemovedFromStage)?.Invoke(this);
        }
    }
}

namespace BrindleDash.Engine;

/// <summary>A world's canvases: it lays them out, finds what lies under the pointer and hands them the input.</summary>
public sealed class UiSystem
{
    private readonly World _world;
    private readonly PointerRouter _pointer;

    internal UiSystem(World world)
    {
        _world = world;
        _pointer = new PointerRouter(this);
        world.Input.Received += Route;
    }

    /// <summary>Who hears the keyboard. Pressing anything else takes it away.</summary>
    public IKeyListener? Focus
    {
        get;
        set
        {
            if (field != value)
            {
                var previous = field;
                field = value;
                previous?.OnFocusLost();
            }
        }
    }

    internal Roster<Canvas> Canvases { get; } = new();

    /// <summary>The node that a press at this place on the screen would reach.</summary>
    public Node? HitTest(Vector2 point) => HitTest(ScreenCanvases(), point);

    /// <summary>A place where a press would reach the node: its middle if that is free. Null when it is hidden, covered or off the screen.</summary>
    public Vector2? FindTapPoint(Node node) => FindTapPoint(ScreenCanvases(), node);

    /// <summary>Everything of a kind that a player could work right now, with a place to press it.</summary>
    public List<(T Target, Vector2 Point)> Reachable<T>() where T : class
    {
        var canvases = ScreenCanvases();
        var found = new List<(T, Vector2)>();
        foreach (var target in canvases.SelectMany(canvas => canvas.Node.FindAllInChildren<T>()))
        {
            if (target is Component { IsRunning: true } component and not Control { IsUsable: false } && FindTapPoint(canvases, component.Node) is { } point)
            {
                found.Add((target, point));
            }
        }

        return found;
    }

    internal void CancelClick() => _pointer.CancelClick();

    internal void LayOut()
    {
        foreach (var canvas in Canvases)
        {
            Layout.Refresh(canvas.Node);
        }
    }

    private static Node? HitTest(List<Canvas> canvases, Vector2 point) =>
        Screen.Bounds.Contains(point) ? canvases.Select(canvas => HitTest(canvas.Node, point)).FirstOrDefault(hit => hit is not null) : null;

    private static Node? HitTest(Node node, Vector2 point)
    {
        if (!node.IsActiveInTree || node.Opacity <= 0 || node.Find<InputGate>() is { IsRunning: true, BlocksPointer: false })
        {
            return null;
        }

        if (node.Group is Clipper { IsRunning: true } && !node.UiRect.Contains(point))
        {
            return null;
        }

        for (var index = node.Children.Count - 1; index >= 0; index--)
        {
            if (HitTest(node.Children[index], point) is { } hit)
            {
                return hit;
            }
        }

        var catches = node.Renderer is Graphic { IsRunning: true, BlocksPointer: true } || PointerRouter.Listens<IPointerListener>(node);
        return catches && node.UiRect.Contains(point) ? node : null;
    }

    private static Vector2? FindTapPoint(List<Canvas> canvases, Node node)
    {
        ReadOnlySpan<float> shares = [0.5f, 0.15f, 0.85f];
        foreach (var across in shares)
        {
            foreach (var up in shares)
            {
                var point = node.ToWorld(node.Area.Min + node.Area.Size * new Vector2(across, up));
                if (HitTest(canvases, point) == node)
                {
                    return point;
                }
            }
        }

        return null;
    }

    /// <summary>Front to back. One inside another is only a part of the outer one's tree.</summary>
    private List<Canvas> ScreenCanvases() =>
    [
        .. _world.FindAll<Canvas>()
            .Where(canvas => canvas is { IsRunning: true, IsInWorld: false } && canvas.Node.Parent?.FindInParents<Canvas>() is null)
            .OrderBy(canvas => canvas.Order)
            .Reverse(),
    ];

    private void Route(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerDown: _pointer.Press(input.Position); break;
            case InputKind.PointerMove: _pointer.Move(input.Position); break;
            case InputKind.PointerUp: _pointer.Release(input.Position, input.IsCancelled); break;
            case InputKind.Wheel: _pointer.Scroll(input.Position, input.Notches); break;
            case InputKind.KeyDown: Focus?.OnKey(input.Key); break;
            case InputKind.Text: Focus?.OnText(input.Character); break;
        }
    }
}

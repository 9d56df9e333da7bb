/*
 * Press hit-tests once and remembers the node hit, the nearest drag listener and the press
 * watchers; Move and Release then notify those same nodes wherever the pointer goes. Watchers hear
 * of each stage before the other listeners, and Tell delivers every notice to a node's running
 * components. Scroll keeps no state and uses event data of its own.
 */
namespace BrindleDash.Engine;

/// <summary>Turns the pointer's downs, moves and ups into presses, clicks and drags.</summary>
internal sealed class PointerRouter(UiSystem ui)
{
    /// <summary>How far a hand may slip on something clickable before it counts as dragging.</summary>
    public const float ClickSlack = 24;

    private readonly List<Node> _watchers = [];
    private PointerEventData? _press;
    /// <summary>
    /// Becomes null once pointer-up has been sent, so an early Lift is not repeated on release.
    /// </summary>
    private Node? _pressed;
    private Node? _dragged;
    private bool _isDragging;

    public static bool Listens<T>(Node node)
    {
        for (var index = 0; index < node.Components.Count; index++)
        {
            if (node.Components[index] is { IsRunning: true } and T)
            {
                return true;
            }
        }

        return false;
    }

    public void Press(Vector2 position)
    {
        _press = new PointerEventData(position);
        _pressed = ui.HitTest(position);
        _dragged = Nearest<IDragListener>(_pressed);
        _isDragging = false;
        // A press that hits nothing also drops the focus, since null is not true.
        if (ui.Focus is { } focus && _pressed?.IsWithin(focus.Node) != true)
        {
            ui.Focus = null;
        }

        _watchers.Clear();
        // Walking upwards and inserting at the front puts the outermost watcher first, which lets
        // it stop the notice before inner ones hear it.
        for (var node = Nearest<IPressWatcher>(_pressed); node is not null; node = Nearest<IPressWatcher>(node.Parent))
        {
            _watchers.Insert(0, node);
        }

        TellWatchers(_press, static (watcher, data) => watcher.OnPressBegan(data));
        Tell<IPressListener>(_pressed, _press, static (listener, data) => listener.OnPointerDown(data));
    }

    public void Move(Vector2 position)
    {
        if (_press is not { } press || position == press.Position)
        {
            return;
        }

        (press.Delta, press.Position) = (position - press.Position, position);
        TellWatchers(press, static (watcher, data) => watcher.OnPressMoved(data));
        if (!_isDragging)
        {
            // A clickable node holds the drag back until the pointer is 24 away, yet Position and
            // Delta are already updated. The first Delta a drag listener sees therefore covers
            // only the latest move, not the whole slip. Other nodes start dragging at the first
            // move.
            if (_pressed is not null && Listens<IClickListener>(_pressed) && !press.HasStrayed)
            {
                return;
            }

            _isDragging = true;
            Tell<IDragListener>(_dragged, press, static (listener, data) => listener.OnBeginDrag(data));
            // A listener that cancelled the click, as ScrollView does, has taken the press over,
            // so the node hit gets its pointer-up now rather than at release.
            if (press.IsClickCancelled && _pressed != _dragged)
            {
                Lift(press);
            }
        }

        Tell<IDragListener>(_dragged, press, static (listener, data) => listener.OnDrag(data));
    }

    public void Release(Vector2 position, bool isCancelled)
    {
        // Delivers the last stretch of movement before the press ends; an unchanged position is
        // ignored there.
        Move(position);
        if (_press is not { } press)
        {
            return;
        }

        _press = null;
        TellWatchers(press, static (watcher, data) => watcher.OnPressEnded(data));
        // Decided after the watchers, so OnPressEnded can still cancel the click, and before Lift,
        // which clears _pressed.
        var clicked = !isCancelled && !press.IsClickCancelled && ui.HitTest(position) == _pressed ? _pressed : null;
        Lift(press);
        Tell<IClickListener>(clicked, press, static (listener, data) => listener.OnPointerClick(data));
        Tell<IDragListener>(_isDragging ? _dragged : null, press, static (listener, data) => listener.OnEndDrag(data));
    }

    public void CancelClick() => _press?.CancelClick();

    public void Scroll(Vector2 position, float notches) => Tell<IScrollListener>(
        Nearest<IScrollListener>(ui.HitTest(position)), new PointerEventData(position) { Notches = notches },
        static (listener, data) => listener.OnScroll(data));

    private static Node? Nearest<T>(Node? node) => node is null || Listens<T>(node) ? node : Nearest<T>(node.Parent);

    private static void Tell<T>(Node? node, PointerEventData data, Action<T, PointerEventData> notice)
    {
        // A null node makes the comparison false, so nothing runs. Count is read again on each
        // pass because a listener may change the components, and the try sits inside the loop so
        // that one failing listener does not silence the next.
        for (var index = 0; index < node?.Components.Count; index++)
        {
            try
            {
                if (node.Components[index] is { IsRunning: true } and T listener)
                {
                    notice(listener, data);
                }
            }
            catch (Exception exception) when (exception is not LoggedException)
            {
                Log.Exception(exception, node);
            }
        }
    }

    private void TellWatchers(PointerEventData press, Action<IPressWatcher, PointerEventData> notice)
    {
        // The same event data serves the whole press, so a stop must be cleared here to last for
        // one notice only. It holds back inner watchers, not the node that was hit.
        press.IsPropagationStopped = false;
        for (var index = 0; index < _watchers.Count && !press.IsPropagationStopped; index++)
        {
            Tell(_watchers[index], press, notice);
        }
    }

    private void Lift(PointerEventData press)
    {
        var pressed = _pressed;
        _pressed = null;
        Tell<IPressListener>(pressed, press, static (listener, data) => listener.OnPointerUp(data));
    }
}

/*
 * Moves a component with the touch that grabbed it and, on release, slides it to the left or right
 * side of its parent. Drag or the Builder creates the tool, and init attaches the touch handlers
 * and settles the component, at once if it has a parent and otherwise when it reaches the stage.
 * Settling puts it into the root, makes its position mean its left top corner and restores the
 * stored place. Positions are stored in global coordinates and converted through the current
 * parent, so nearly every step needs one.
 */
namespace BrindleDash.Game.Framework;

/// <summary>Lets a finger drag a floating component, which then slides to the nearer side and is found there at the next start.</summary>
public sealed class ScreenDragTools
{
    public const string SAVE_KEY_FIX = "ScreenDrag_";

    private const float SIDE_OFF_SET = 10;
    private const float SlideSeconds = 0.5f;
    private const int NoTouch = -1;
    private const string SavedSlot = "";
    private const string InitialSlot = "ini_";

    /// <summary>
    /// Set by init, which has to run before any other member is used.
    /// </summary>
    private KitComponent _dragObj = null!;
    private Tween? _sideTween;
    private int __touchId = NoTouch;
    /// <summary>
    /// The last touch point in the parent's coordinates, renewed on each move, not just the point
    /// of the first touch.
    /// </summary>
    private Vector2 _touchDownOffset;
    /// <summary>
    /// Where the component rests or is sliding to, in global coordinates; SavePosition writes this
    /// and not the current position.
    /// </summary>
    private Vector2 _saveGlobalPosition;

    /// <summary>A blank key stores nothing.</summary>
    public string? positionKey { get; private set; } = "";

    public bool IsDragging => __touchId != NoTouch;

    private bool IsRemembered => !string.IsNullOrWhiteSpace(positionKey);

    private KitComponent Holder => _dragObj.parent ?? throw new InvalidOperationException($"{_dragObj.name} has no parent to be dragged in.");

    private Vector2 GlobalPosition { get => Holder.LocalToGlobal(_dragObj.position); set => _dragObj.position = Holder.GlobalToLocal(value); }

    public static ScreenDragTools Drag(KitComponent component, KitComponent? root = null, string? saveKey = "", Action? onReparent = null)
    {
        var tool = new ScreenDragTools();
        init(tool, component, root ?? KitRoot.instance, saveKey, onReparent);
        return tool;
    }

    public static Builder GetBuilder() => new();

    public static void init(ScreenDragTools tool, KitComponent component, KitComponent root, string? saveKey, Action? onReparent)
    {
        (tool.positionKey, tool._dragObj) = (saveKey, component);
        component.touchable = true;
        component.touches.Began += tool.OnDragBegin;
        component.touches.Moved += tool.OnDragMove;
        component.touches.Ended += tool.OnDragEnd;
        if (component.parent is null)
        {
            component.onAddedToStage += SettleOnce;
        }
        else
        {
            tool.Settle(root, onReparent);
        }

        void SettleOnce(KitObject _)
        {
            // Unsubscribed before settling, which may itself move the component to another parent;
            // a handler left in place would settle it again on later arrivals.
            component.onAddedToStage -= SettleOnce;
            tool.Settle(root, onReparent);
        }
    }

    public void OnDragBegin(KitTouch touch)
    {
        // A slide still running would pull the component against the finger.
        _sideTween?.Kill();
        // A second finger takes the drag over; moves and the release of the first are then
        // ignored.
        __touchId = touch.touchId;
        _touchDownOffset = Holder.GlobalToLocal(touch.position);
    }

    public void OnDragMove(KitTouch touch)
    {
        var point = Holder.GlobalToLocal(touch.position);
        // A NaN must not get through: once added to the position, it would make every later sum
        // NaN as well.
        if (touch.touchId != __touchId || float.IsNaN(point.X))
        {
            return;
        }

        // Adding the step since the last point keeps the grip where the finger took hold. A touch
        // going from 100 to 130 moves a component at x 80 to 110.
        _dragObj.position += point - _touchDownOffset;
        _touchDownOffset = point;

        // The component stays under the finger, so the end of every drag would otherwise be a click.
        if (touch.Press is { HasStrayed: true } press)
        {
            press.CancelClick();
        }
    }

    public void OnDragEnd(KitTouch touch)
    {
        if (touch.touchId == __touchId)
        {
            _dragObj.BringToFront();
            touch.StopPropagation();
            // Cleared before the slide starts, so IsDragging is already false while the component
            // glides.
            __touchId = NoTouch;
            HoldSide();
        }
    }

    public void HoldSide()
    {
        var (room, width) = (Holder.width, _dragObj.actualSize.X);
        // Compares centres, taking x as the left edge. In a parent 720 wide, a component 100 wide
        // at x 400 has its centre at 450, past 360, and goes to 610; an exact tie goes left.
        var side = _dragObj.x + width / 2 > room / 2 ? room - width - SIDE_OFF_SET : SIDE_OFF_SET;
        var target = VerifyPosition(new Vector2(side, _dragObj.y));
        _saveGlobalPosition = Holder.LocalToGlobal(target);
        // The place is saved only when the sequence reaches its callback, after the slide.
        _sideTween = _dragObj.RunTween(tw.Sequence(tw.MoveTo(SlideSeconds, target, Ease.OutQuart), tw.Callback(SavePosition)));
    }

    /// <summary>The nearest position that keeps the component inside its parent.</summary>
    public Vector2 VerifyPosition(Vector2 point)
    {
        var overhang = _dragObj.pivotAsAnchor ? Vector2.Abs(Vector2.One - _dragObj.pivot) * _dragObj.actualSize : Vector2.Zero;
        // The upper limit is applied last and wins if the component is larger than its parent.
        // With widths 720 and 100, x 700 becomes 620 and x -30 becomes 0.
        return Vector2.Min(Holder.size - overhang, Vector2.Max(Vector2.Zero, point));
    }

    public void SavePosition()
    {
        if (IsRemembered)
        {
            Store(SavedSlot, _saveGlobalPosition);
        }
    }

    /// <summary>Puts the component back where it was designed.</summary>
    public void ResetPosition()
    {
        // Converting the stored point needs a parent. The saved slot is left as it is.
        if (IsRemembered && _dragObj.parent is not null)
        {
            GlobalPosition = Stored(InitialSlot);
        }
    }

    private void Settle(KitComponent root, Action? onReparent)
    {
        if (_dragObj.parent != root)
        {
            MoveInto(root);
            onReparent?.Invoke();
        }

        // HoldSide and VerifyPosition count on this anchor, and the stored positions are taken
        // with it.
        _dragObj.SetPivot(Vector2.Zero, asAnchor: true);
        if (!IsRemembered)
        {
            return;
        }

        // Written before the saved place is applied, or ResetPosition would return to the dragged
        // place instead.
        Store(InitialSlot, GlobalPosition);
        _saveGlobalPosition = Stored(SavedSlot);
        // Zero on both axes is taken to mean that nothing was saved.
        if (_saveGlobalPosition == Vector2.Zero)
        {
            _saveGlobalPosition = GlobalPosition;
        }
        else
        {
            // Checked again because the parent may be smaller now than when the place was saved.
            _dragObj.position = VerifyPosition(Holder.GlobalToLocal(_saveGlobalPosition));
        }
    }

    private void MoveInto(KitComponent root)
    {
        // Read before AddChild, since the conversion goes through the old parent.
        var place = _dragObj.parent is null ? Vector2.Zero : GlobalPosition;
        root.AddChild(_dragObj);
        LanguageMgr.Instance.AddObserver(_dragObj);
        if (place != Vector2.Zero)
        {
            GlobalPosition = place;
        }
    }

    /// <summary>
    /// For the key "shop", the initial x is stored under "ScreenDrag_ini_xshop".
    /// </summary>
    private string KeyOf(string slot, char axis) => $"{SAVE_KEY_FIX}{slot}{axis}{positionKey}";

    private Vector2 Stored(string slot) => new(PlayerPrefsMgr.GetFloat(KeyOf(slot, 'x')), PlayerPrefsMgr.GetFloat(KeyOf(slot, 'y')));

    private void Store(string slot, Vector2 point)
    {
        PlayerPrefsMgr.SetFloat(KeyOf(slot, 'x'), point.X);
        PlayerPrefsMgr.SetFloat(KeyOf(slot, 'y'), point.Y);
        PlayerPrefsMgr.Save();
    }

    public sealed class Builder
    {
        private string _saveKey = "";

        public Builder SaveKey(string key)
        {
            _saveKey = key;
            return this;
        }

        public ScreenDragTools Drag(KitComponent component, KitComponent? root = null, Action? onReparent = null) =>
            ScreenDragTools.Drag(component, root, _saveKey, onReparent);
    }
}

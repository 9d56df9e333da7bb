namespace BrindleDash.Game.Menus;

/// <summary>Remembers where the shop's list stood, so that its tiles can tell a purchase from a tap that stops a fling.</summary>
public sealed class ButtonedScrollRect : Component
{
    public float originalDragPosition = 1;

    private float _lastPosition = 1;

    public ScrollView MainScroll => field ??= Node.Get<ScrollView>();

    public void RememberPosition() => originalDragPosition = MainScroll.NormalizedPosition;

    // A list that has come to rest is as good as one that never moved, whether a fling, the wheel or the shop itself moved it.
    protected override void OnFrame()
    {
        if (MainScroll.NormalizedPosition == _lastPosition && !World.Input.IsPointerDown)
        {
            RememberPosition();
        }

        _lastPosition = MainScroll.NormalizedPosition;
    }
}

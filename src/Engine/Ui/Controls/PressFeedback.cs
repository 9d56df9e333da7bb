namespace BrindleDash.Engine;

/// <summary>
/// Draws the control on its node smaller while it is held. The node itself keeps its scale, so the feedback never
/// fights a tween or a clip, and a press on the very edge still ends in a click.
/// </summary>
public sealed class PressFeedback : RenderGroup
{
    private const float SinkSeconds = 0.05f;
    private const float RiseSeconds = 0.16f;

    private Control? _control;
    private float _depth;

    public float PressedScale { get; set; } = 0.93f;

    protected internal override void Draw(Painter painter, in Matrix3x2 view, float opacity)
    {
        var scale = float.Lerp(1, PressedScale, Ease.InBack.At(_depth));
        painter.DrawInTreeOrder(Node, Matrix3x2.CreateScale(scale, Node.ToWorld(Node.Area.Center)) * view, opacity);
    }

    protected override void OnCreated()
    {
        _control = Node.Get<Control>();

        // A click that is over within one frame must be seen too.
        _control.Pressed += () => _depth = 1 - SinkSeconds;
    }

    protected override void OnFrame() =>
        _depth = Math.Clamp(_depth + Time.UnscaledDelta / (_control is { IsPressed: true } ? SinkSeconds : -RiseSeconds), 0, 1);

    protected override void OnDisabled() => _depth = 0;
}

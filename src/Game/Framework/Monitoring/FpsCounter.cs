/*
 * Counts frames and adds up Time.Delta until a second is reached, then publishes the count in
 * m_fps and writes it into the label. Enabling builds a persistent overlay from the size and
 * anchor fields and disabling destroys it, so a change to those fields shows only after the next
 * enabling.
 */
namespace BrindleDash.Game.Framework;

/// <summary>Shows the frames of the last second in a box over everything. It starts switched off.</summary>
public sealed class FpsCounter : Component
{
    private const float FontSize = 18;

    public Anchor m_anchor;
    public int m_boxHeight = 30;
    public int m_boxWidth = 85;

    private int m_fpsCounter;
    private double m_timer;
    private Node? _overlay;
    private KitTextField? _label;

    public enum Anchor
    {
        TopLeft = 0,
        TopCenter = 1,
        TopRight = 2,
        BottomLeft = 3,
        BottomRight = 4,
    }

    public int m_fps { get; private set; }

    private Vector2 Corner => m_anchor switch
    {
        Anchor.TopLeft => Engine.Anchor.TopLeft,
        Anchor.TopCenter => Engine.Anchor.Top,
        Anchor.TopRight => Engine.Anchor.TopRight,
        Anchor.BottomLeft => Engine.Anchor.BottomLeft,
        _ => Engine.Anchor.BottomRight,
    };

    protected override void OnCreated() => IsEnabled = false;

    protected override void OnEnabled()
    {
        var box = Kit.Create<KitGraph>("Box");
        box.DrawRect(new Vector2(m_boxWidth, m_boxHeight), lineWidth: 1, Color.Black, Color.Black.WithAlpha(0.6f));
        _label = Kit.CreateText("Text", FontSize);
        _overlay = Ui.Canvas(nameof(FpsCounter), short.MaxValue).Child(box.Node.Anchored(Corner).Child(_label.Node.Stretched()));
        _overlay.MakePersistent();
        // Fills the new label at once with the last count, which is 0 before the first full
        // second.
        ShowCount();
    }

    protected override void OnDisabled() => _overlay?.Destroy();

    protected override void OnFrame()
    {
        m_fpsCounter++;
        m_timer += Time.Delta;
        // What runs over the second is dropped: with frames of 0.3 s the fourth brings the timer
        // to about 1.2, m_fps becomes 4 and both counters restart from 0.
        if (m_timer >= 1)
        {
            (m_fps, m_fpsCounter, m_timer) = (m_fpsCounter, 0, 0);
            ShowCount();
        }
    }

    private void ShowCount() => _label?.text = $"FPS: {m_fps}";
}

/*
 * Stretches a rect between two values by its anchors, so it follows the gauge's size without
 * computing pixels.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>Spans its gauge from one value to another.</summary>
public class UIGaugeRect : UIGaugeObject
{
    public virtual float min { get; set; }

    public virtual float max { get; set; }

    public float m_minRatio { get; private set; }

    public float m_maxRatio => ratio;

    public override void Init()
    {
        base.Init();
        Node.LocalPosition = Vector2.Zero;
        rect.Pivot = Anchor.Center;
        // Sets the anchors now instead of waiting for the next frame.
        OnFrame();
    }

    protected override void OnFrame()
    {
        if (gauge is null)
        {
            return;
        }

        (m_minRatio, ratio) = (gauge.RatioOf(min), gauge.RatioOf(max));
        // Inverting turns the ratios round, so they are swapped to keep start before end: 0 to 25
        // of 100 gives 1 and 0.75, drawn from 0.75 to 1.
        var (start, end) = gauge.direction == UIGauge.EDirection.Invert ? (ratio, m_minRatio) : (m_minRatio, ratio);
        rect.AnchorMin = gauge.Along(Vector2.Zero, Math.Clamp(start, 0, 1));
        rect.AnchorMax = gauge.Along(Vector2.One, Math.Clamp(end, 0, 1));
    }
}

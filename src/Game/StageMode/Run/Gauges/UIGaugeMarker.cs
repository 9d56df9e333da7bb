/*
 * Places itself each frame from its distance, which is either a stored number or the result of a
 * tracker.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>Sits at one value of its gauge.</summary>
public class UIGaugeMarker : UIGaugeObject
{
    public float distance
    {
        get => m_getter?.Invoke() ?? field;
        set
        {
            if (isTracked)
            {
                // A tracked marker reads its tracker, so a stored value would have no effect.
                Log.Warning($"UIGaugeMarker - Trying to change 'distance' field of '{Node.Name}' but this filed is marked as tracked");
                return;
            }

            field = value;
        }
    }

    protected override void OnFrame()
    {
        if (gauge is not null)
        {
            ratio = gauge.RatioOf(distance);
            // With a range of 0 to 100 and a size of 400, distance 25 lands at 100. The ratio
            // itself stays unclamped.
            Node.LocalPosition = gauge.Along(Node.LocalPosition, gauge.size * Math.Clamp(ratio, 0, 1));
        }
    }
}

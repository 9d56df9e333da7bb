namespace BrindleDash.Game.StageMode;

public sealed class UIGameProgressGaugeRect : UIGaugeRect
{
    /// <summary>Seconds for each unit of value, for a fill with a negative duration.</summary>
    public float speed = 2;

    public float GetMax() => max;

    public void SetMax(float value) => max = value;

    public ValueTween<float> DoFill(float value, float duration) =>
        Tween.Value(this, GetMax, SetMax, value, duration < 0 ? speed * MathF.Abs(max - value) : duration, TweenChannel.Amount).Unscaled();
}

namespace BrindleDash.Engine;

/// <summary>A value at a time. A pair or a triple converts to it.</summary>
/// <param name="Ease">How the value gets here from the key before; null leaves it to the curve.</param>
public readonly record struct Keyframe(float Time, float Value, Ease? Ease = null)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

namespace BrindleDash.Engine;

/// <summary>A run of quads that one draw call can show.</summary>
/// <param name="Clip">The part of the <see cref="Screen"/> that may be painted.</param>
/// <param name="Layer">
/// 0 for the screen itself. Neighbouring batches with the same other number are painted on a clear sheet,
/// which is then laid over the screen.
/// </param>
public record struct DrawBatch(Atlas Atlas, int FirstQuad, int QuadCount, Rect Clip, Blend Blend, int Layer);

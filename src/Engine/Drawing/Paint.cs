namespace BrindleDash.Engine;

/// <summary>
/// A vertex colour: premultiplied bytes, red lowest. Additive paint keeps its colour and has no alpha,
/// so glows and solid sprites share one blend state and one draw call.
/// </summary>
public readonly record struct Paint(uint Bits)
{
    public bool IsInvisible => Bits == 0;

    public static Paint Of(Color color, float opacity = 1, bool isAdditive = false)
    {
        var alpha = Math.Clamp(color.A * opacity, 0, 1);
        var bytes = Vector4.Clamp(new Vector4(color.R, color.G, color.B, isAdditive ? 0 : 1), Vector4.Zero, Vector4.One) * (alpha * 255) + new Vector4(0.5f);
        return new Paint((uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24);
    }
}

/*
 * Holds the blend, clipping and sampling states that FrameRenderer sets before its draws. They are
 * built once with the object and shared by the draws of every frame. Colours are taken as
 * premultiplied by alpha, so Over adds the source unscaled.
 */
using Microsoft.Xna.Framework.Graphics;
using Factor = Microsoft.Xna.Framework.Graphics.Blend;

namespace BrindleDash.Desktop;

/// <summary>The fixed settings of the graphics device that the renderer switches between.</summary>
public sealed class DeviceStates
{
    /// <summary>Keeps the larger copy of a texture until it is shown at half size: sharp, and never shimmering.</summary>
    private const float SharpnessBias = -0.5f;

    /// <summary>
    /// The indexer casts a blend to its position here, so the enum's values must run from 0 without
    /// gaps. A blend without a case throws during construction.
    /// </summary>
    private readonly BlendState[] _blends = [.. Enum.GetValues<Engine.Blend>().Select(blend => blend switch
    {
        Engine.Blend.Over => Mix(Factor.One, Factor.InverseSourceAlpha),
        Engine.Blend.Under => Mix(Factor.InverseDestinationAlpha, Factor.One),
        Engine.Blend.SourceInside => Mix(Factor.DestinationAlpha, Factor.Zero),
        Engine.Blend.SourceOutside => Mix(Factor.InverseDestinationAlpha, Factor.Zero),
        Engine.Blend.BackdropInside => Mix(Factor.Zero, Factor.SourceAlpha),
        Engine.Blend.BackdropOutside => Mix(Factor.Zero, Factor.InverseSourceAlpha),
        Engine.Blend.Atop => Mix(Factor.DestinationAlpha, Factor.InverseSourceAlpha),
        _ => throw new NotSupportedException($"The renderer does not know the blend {blend}."),
    })];

    /// <summary>
    /// Both factors are zero, so a quad leaves transparent black whatever its colour.
    /// </summary>
    public BlendState Erase { get; } = Mix(Factor.Zero, Factor.Zero);

    /// <summary>
    /// Colour turns to zero, as its backdrop factor defaults to Zero, while the target's alpha is
    /// kept.
    /// </summary>
    public BlendState Blacken { get; } = new() { ColorSourceBlend = Factor.Zero, AlphaSourceBlend = Factor.Zero, AlphaDestinationBlend = Factor.One };

    /// <summary>
    /// Without the scissor test, the renderer's clip rectangles would have no effect.
    /// </summary>
    public RasterizerState Clipped { get; } = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    /// <summary>
    /// AtlasTexture fills only levels 0 to 2 of the mip chain, so sampling stops at 2.
    /// </summary>
    public SamplerState Smooth { get; } = new()
    {
        Filter = TextureFilter.LinearMipPoint,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
        MaxMipLevel = AtlasTexture.Levels - 1,
        MipMapLevelOfDetailBias = SharpnessBias,
    };

    public BlendState this[Engine.Blend blend] => _blends[(int)blend];

    private static BlendState Mix(Factor source, Factor backdrop) =>
        new() { ColorSourceBlend = source, AlphaSourceBlend = source, ColorDestinationBlend = backdrop, AlphaDestinationBlend = backdrop };
}

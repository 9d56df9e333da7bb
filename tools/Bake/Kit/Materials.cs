/*
 * Holds the shared colours and cel-shading ramps that drawings are painted with. The hex strings
 * convert to Colour, and the ramps are immutable, so Mix and Tinted give new ones and leave these
 * as they are. A colour's value goes into the fingerprint of the paint that uses it, so editing
 * one here changes the hash of those drawings.
 */
namespace BrindleDash.Bake.Kit;

/// <summary>The game's palette. Hex, the magenta, means danger and nothing else.</summary>
internal static class Materials
{
    /// <summary>
    /// The default outline for both Drawing.Inked and Lettering.Text.
    /// </summary>
    public static readonly Colour Ink = "#261733";
    /// <summary>
    /// Besides filling letters by default, it carries the opacity of a LayerMark.
    /// </summary>
    public static readonly Colour White = "#ffffff";

    /// <summary>
    /// Arguments run light, base, shade, line. These ramps are picked by hand, not derived with
    /// Material.From.
    /// </summary>
    public static readonly Material Skin = new("#ffdfbd", "#fbbc8e", "#e38a68", "#7a3428");
    public static readonly Material Ginger = new("#ffb04f", "#f07724", "#bd461c", "#63200f");
    public static readonly Material Blond = new("#fff3b0", "#ffd45c", "#e09a32", "#7a4416");
    public static readonly Material Steel = new("#f4faff", "#adc1d6", "#7084a8", "#2b3350");
    /// <summary>
    /// Even its light tone is darker than the base of Steel, which keeps the two metals apart.
    /// </summary>
    public static readonly Material Iron = new("#8793b3", "#59638a", "#3b4166", "#1e1f38");
    public static readonly Material Gold = new("#fff4a8", "#ffc933", "#e08a16", "#6e3a0c");
    public static readonly Material Wood = new("#cf9352", "#a26436", "#754026", "#3a1c16");
    public static readonly Material Leather = new("#a96c44", "#7d4830", "#552d26", "#2e1616");
    public static readonly Material Bone = new("#fffdf0", "#f5e5bf", "#cca97c", "#634030");
    /// <summary>
    /// The light is pure white, as in Ice and Snow, so the three differ only from the base tone on.
    /// </summary>
    public static readonly Material Fur = new("#ffffff", "#f1f3fc", "#b3b9e3", "#454a85");
    public static readonly Material Pelt = new("#f0dfc8", "#cdb196", "#98796c", "#4a3030");
    public static readonly Material Red = new("#ff7d62", "#de3b38", "#9f2138", "#54122a");
    public static readonly Material Teal = new("#62dccb", "#1fa3a6", "#146d85", "#0d3450");
    public static readonly Material Blue = new("#86c8ff", "#3f8be6", "#2c58b5", "#1a2866");
    public static readonly Material Violet = new("#a57be8", "#6d42b8", "#452884", "#22134a");
    public static readonly Material Green = new("#c4f562", "#6fcb2e", "#379a2c", "#174d24");
    public static readonly Material Frost = new("#8fb8f2", "#5a84d6", "#3f55a8", "#1e2460");
    public static readonly Material Ice = new("#ffffff", "#a5ecff", "#55b4ec", "#23579e");
    public static readonly Material Elf = new("#dcdcff", "#a9a9e6", "#7a72bd", "#33285e");
    public static readonly Material Hex = new("#ffb3f0", "#ff2fae", "#b3128f", "#4a0a52");
    public static readonly Material Stone = new("#bcc5dc", "#909bbb", "#69729b", "#3c426b");
    public static readonly Material Pine = new("#4fa39b", "#2f7d82", "#225a70", "#1b3c58");
    public static readonly Material Leaf = new("#8fd35a", "#54ab4c", "#327f4e", "#1f5240");
    public static readonly Material Snow = new("#ffffff", "#eaf5ff", "#b9d0f0", "#6d8cc0");
    public static readonly Material Moss = new("#a5c46a", "#6f9648", "#486a3e", "#22381f");
    public static readonly Material Dark = new("#5c3a32", "#442824", "#301a1e", "#1e0f16");
}

namespace BrindleDash.Bake.Rendering;

/// <summary>Where a sprite lies in its atlas, in texels, and the area of its drawing that those texels cover.</summary>
internal readonly record struct Cutout(Box Area, int Left, int Top, int Width, int Height);

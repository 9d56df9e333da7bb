namespace BrindleDash.Bake.Audio;

/// <summary>A frequency or a gain that changes as a sound plays.</summary>
internal delegate double Curve(double seconds);

namespace BrindleDash.Bake.Audio;

/// <summary>A frequency or a gain that changes as a sound plays.</summary>
public delegate double Curve(double seconds);

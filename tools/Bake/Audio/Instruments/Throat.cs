namespace BrindleDash.Bake.Audio;

/// <summary>The voice of a warrior or a beast.</summary>
internal static class Throat
{
    /// <summary>A rough cry. <paramref name="mouth"/> is the vowel: about 800 Hz for "ah", closing to 350 Hz for "oo".</summary>
    public static Signal Cry(double seconds, Curve hertz, Curve mouth, Noise noise)
    {
        var cords = Tone.Saw(seconds, hertz.Wavering(31, 0.035)).Fluttering(hertz(0) / 3, 0.45) + noise.Band(seconds, Curves.Steady(1100), 0.6) * 0.5;
        var vowel = cords.BandPassed(mouth, 4) + cords.BandPassed(time => 1.7 * mouth(time), 5) * 0.7 + cords.BandPassed(Curves.Steady(2500), 6) * 0.3;
        return vowel.Driven(1.6f).Faded(seconds / 10, seconds * 0.7).Normalised();
    }
}

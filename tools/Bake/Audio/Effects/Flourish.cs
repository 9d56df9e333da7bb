namespace BrindleDash.Bake.Audio;

/// <summary>The few notes of a jingle.</summary>
internal static class Flourish
{
    /// <summary>Plays one bar of melody (see <see cref="Stave"/>), each step lasting <paramref name="step"/> seconds.</summary>
    public static Signal Play(this Noise noise, Instrument instrument, double step, string notes) => Signal.Sum(
        from mark in Stave.ReadBar(notes)
        from name in mark.Voices
        select instrument(Pitch.Hertz(name), mark.Length * step, noise).After(mark.Start * step)).Normalised();
}

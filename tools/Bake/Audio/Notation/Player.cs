namespace BrindleDash.Bake.Audio;

/// <summary>A seat in the band.</summary>
/// <param name="Instrument">What is played.</param>
/// <param name="Decibels">How loud each note is beside the other players' notes.</param>
/// <param name="Pan">From -1 (left) to 1 (right).</param>
/// <param name="Reverb">How much of the sound goes into the room.</param>
/// <param name="Register">The lowest root that an accompanist uses, or the pitch of a drum.</param>
internal sealed record Player(Instrument Instrument, double Decibels, double Pan, double Reverb, string Register = "C4");

namespace BrindleDash.Bake.Audio;

/// <summary>A stereo mix whose end is joined to its start: whatever still rings at the end is heard under the first bar.</summary>
internal sealed class LoopMix(double seconds)
{
    private const double ReverbSeconds = 1.8;

    private readonly float[] left = new float[Signal.SamplesIn(seconds)];
    private readonly float[] right = new float[Signal.SamplesIn(seconds)];
    private readonly float[] toRoom = new float[Signal.SamplesIn(seconds)];

    public void Add(Signal sound, double time, double gain, double pan, double reverb)
    {
        var (rightShare, leftShare) = Math.SinCos((pan + 1) * Math.PI / 4);
        var place = Signal.SamplesIn(time) % left.Length;
        foreach (var sample in sound.Samples)
        {
            left[place] += (float)(sample * gain * leftShare);
            right[place] += (float)(sample * gain * rightShare);
            toRoom[place] += (float)(sample * gain * reverb);
            place = place + 1 == left.Length ? 0 : place + 1;
        }
    }

    /// <summary>The left and right channels, with the room added, at an average loudness of <paramref name="decibels"/>.</summary>
    public Signal[] Finish(double decibels)
    {
        // The room hears the end of the loop first, so it is already ringing with it when the first bar comes.
        var runUp = Signal.SamplesIn(2 * ReverbSeconds);
        var room = Room.Reverberate(new Signal([.. toRoom[^runUp..], .. toRoom]), ReverbSeconds);
        Signal[] channels = [new Signal(left) + new Signal(room.Left.Samples[runUp..]), new Signal(right) + new Signal(room.Right.Samples[runUp..])];
        var gain = Loudness.Gain(decibels - channels.Average(Loudness.OnAverage));
        return [.. channels.Select(channel => channel * gain)];
    }
}

namespace BrindleDash.Bake.Audio;

/// <summary>A timber hall: eight echoes that feed each other and lose their highs on each pass.</summary>
internal static class Room
{
    private const float Absorption = 0.35f;
    private const float Smear = 0.6f;

    // Keeps a dying tail out of the denormal range, where arithmetic is many times slower.
    private const float Floor = 1e-18f;

    // Primes, so that no two paths line up and ring at one pitch.
    private static ReadOnlySpan<int> EchoLengths => [1087, 1283, 1511, 1777, 2053, 2381, 2741, 3163];

    private static ReadOnlySpan<int> SmearLengths => [113, 241, 557];

    /// <summary>The signal with a tail of <paramref name="seconds"/>, mixed in at <paramref name="share"/>.</summary>
    public static Signal InRoom(this Signal dry, double seconds, double share)
    {
        var padded = dry + new Signal(new float[dry.Samples.Length + Signal.SamplesIn(seconds)]);
        return dry + Reverberate(padded, seconds).Left * share;
    }

    /// <summary>The echoes alone, as long as the source. They fall by 60 dB in <paramref name="seconds"/>.</summary>
    public static (Signal Left, Signal Right) Reverberate(Signal source, double seconds)
    {
        // A longer tail piles up more echoes, so it is fed less and every room comes out about as loud as its source.
        var feed = (float)(1 / Math.Sqrt(seconds));
        var input = source.Map(sample => sample * feed + Floor).HighPassed(180);
        foreach (var length in SmearLengths)
        {
            input = Smeared(input, length);
        }

        var lines = EchoLengths.ToArray().Select(length => new float[length]).ToArray();
        var gains = lines.Select(line => (float)Math.Pow(0.001, line.Length / (seconds * Signal.Rate))).ToArray();
        var places = new int[lines.Length];
        var echoes = new float[lines.Length];
        var left = new float[input.Samples.Length];
        var right = new float[input.Samples.Length];
        for (var i = 0; i < left.Length; i++)
        {
            var sum = 0f;
            for (var line = 0; line < lines.Length; line++)
            {
                echoes[line] = Absorption * echoes[line] + (1 - Absorption) * gains[line] * lines[line][places[line]];
                sum += echoes[line];
            }

            // Taking a quarter of the sum from each of eight lines mixes them all without adding energy.
            var shared = input.Samples[i] + Floor - sum / 4;
            for (var line = 0; line < lines.Length; line++)
            {
                lines[line][places[line]] = echoes[line] + shared;
                places[line] = places[line] + 1 == lines[line].Length ? 0 : places[line] + 1;
            }

            left[i] = (echoes[0] - echoes[3] + echoes[4] - echoes[7]) / 2;
            right[i] = (echoes[1] - echoes[2] + echoes[5] - echoes[6]) / 2;
        }

        return (new Signal(left), new Signal(right));
    }

    /// <summary>An all-pass delay. It spreads a sharp attack in time, so that a drum leaves a wash and not a rattle.</summary>
    private static Signal Smeared(Signal signal, int length)
    {
        var line = new float[length];
        var place = 0;
        return signal.Map(sample =>
        {
            var delayed = line[place];
            var fed = line[place] = sample + Floor + Smear * delayed;
            place = place + 1 == length ? 0 : place + 1;
            return delayed - Smear * fed;
        });
    }
}

namespace BrindleDash.Bake.Audio;

/// <summary>A piece of music that loops: its sections in the order of playing.</summary>
internal sealed record Tune(string Name, double StepsPerMinute, IReadOnlyList<Section> Sections) : ISoundSource
{
    private const double Decibels = -28;

    // No player is a machine: each note comes a little late or soft, and is one of a few takes.
    private const double MostLate = 0.007;
    private const double LeastForce = 0.86;
    private const int Takes = 2;

    public bool IsTune => true;

    public Signal[] Render()
    {
        var step = 60 / StepsPerMinute;
        var mix = new LoopMix(Sections.Sum(section => section.Steps) * step);
        var noise = new Noise(seed: 1);
        Dictionary<(Player, int Pitch, double Length, int Take), Signal> played = [];
        var sectionStart = 0;
        foreach (var section in Sections)
        {
            foreach (var (player, pitch, start, length, force) in section.Notes)
            {
                var key = (player, pitch, length, (int)noise.Between(0, Takes));
                if (!played.TryGetValue(key, out var sound))
                {
                    played[key] = sound = player.Instrument(Pitch.Hertz(pitch), length * step, noise).WithoutRumble().AtLoudness(player.Decibels);
                }

                var time = (sectionStart + start) * step + noise.Between(0, MostLate);
                mix.Add(sound, time, force * noise.Between(LeastForce, 1), player.Pan, player.Reverb);
            }

            sectionStart += section.Steps;
        }

        return mix.Finish(Decibels);
    }
}

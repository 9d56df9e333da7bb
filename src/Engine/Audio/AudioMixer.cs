/*
 * Keeps decibels per group and turns them into the linear gain that sources apply. Sources join
 * Playing when they start, so a new volume also reaches voices already sounding.
 */
namespace BrindleDash.Engine;

/// <summary>Named groups with a volume in decibels, all under <see cref="Master"/>.</summary>
public sealed class AudioMixer
{
    public const string Master = "Master";
    public const float Silence = -80;

    private readonly Dictionary<string, float> _decibels = [];

    internal Roster<AudioSource> Playing { get; } = new();

    public float GetVolume(string group) => _decibels.GetValueOrDefault(group);

    public void SetVolume(string group, float decibels)
    {
        _decibels[group] = decibels;
        foreach (var source in Playing)
        {
            source.Refresh();
        }
    }

    internal float GainOf(string group)
    {
        // Decibels add where gains multiply: Master at -14 and a group at -6 give -20, a gain of
        // 0.1.
        var decibels = GetVolume(Master) + (group == Master ? 0 : GetVolume(group));
        return decibels <= Silence ? 0 : MathF.Pow(10, decibels / 20);
    }
}

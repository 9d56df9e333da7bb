namespace BrindleDash.Bake.Audio;

/// <summary>A finished sound of <paramref name="Length"/> seconds.</summary>
internal sealed record BakedSound(string Name, float Length, bool IsTune)
{
    public string FileName => $"{Name}.wav";
}

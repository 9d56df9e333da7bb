namespace BrindleDash.Bake.Audio;

/// <summary>Every sound and tune of the game.</summary>
internal static class SoundBank
{
    // The tunes come first because they take the longest.
    public static IReadOnlyList<ISoundSource> Sources =>
    [
        MenuTune.Compose(),
        LevelTune1.Compose(),
        LevelTune2.Compose(),
        LevelTune3.Compose(),
        BossTune.Compose(),
        .. HeroSounds.All,
        .. EnemySounds.All,
        .. Blasts.All,
        .. PickupSounds.All,
        .. Fanfares.All,
        .. MenuSounds.All,
    ];
}

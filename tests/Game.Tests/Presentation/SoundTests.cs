/*
 * Checks which clip the sound manager plays, how loud, and on how many audio sources. The tests
 * open a battle, listen to the audio output's Played event or look at the source nodes below the
 * manager, and then ask for sounds through its shared Instance. That Instance is set up by opening
 * a battle, so the battle has to come first. The last test follows the music source instead.
 */
using BrindleDash.Content;
using BrindleDash.Game.Presentation;
using static BrindleDash.Game.Presentation.SoundManager;

namespace BrindleDash.Game.Tests.Presentation;

public sealed class SoundTests
{
    [Fact]
    public void Every_kind_of_battle_sound_plays_the_clip_of_its_name()
    {
        using var game = Battles.Open().Run(2);
        var heard = new List<string>();
        game.Audio.Played += (sound, _) => heard.Add(sound.Name);

        Array.ForEach(Enum.GetValues<SFXType>(), kind => Instance.PlaySound(kind));

        // The first kind is requested too but must play nothing, hence the slice. Each other kind
        // needs a clip of exactly its own name, in the order of the enum.
        Assert.Equal(Enum.GetNames<SFXType>()[1..], heard);
    }

    /// <summary>
    /// Only the height counts: 8 is still heard and 8.1 is not, above or below, while 50 to the
    /// side changes nothing. A null volume means that no sound was played.
    /// </summary>
    [Theory]
    [InlineData(SFXType.EnemyHit, 50, 8, 1f)]
    [InlineData(SFXType.EnemyHit, 0, 8.1f, null)]
    [InlineData(SFXType.EnemyHit, 0, -8.1f, null)]
    [InlineData(SFXType.ShootFireball, 0, 0, 0.2f)]
    public void A_sound_is_heard_at_its_volume_unless_it_lies_above_or_below_the_view(SFXType kind, float x, float y, float? volume)
    {
        using var game = Battles.Open().StartQuietRun();
        float? heard = null;
        game.Audio.Played += (_, gain) => heard = gain;

        Instance.PlaySound(kind, new Vector2(x, y));

        Assert.Equal(volume, heard);
    }

    [Fact]
    public void Sources_whose_sounds_are_over_play_the_next_sounds_each_at_its_own_volume()
    {
        using var game = Battles.Open().StartQuietRun();
        Instance.PlaySound(SFXType.ShootFireball);
        var sources = Instance.Node.Children.Count();
        // Three seconds let the first clip finish, so that its source is free again.
        game.Run(3);
        var heard = new List<float>();
        game.Audio.Played += (_, gain) => heard.Add(gain);

        Instance.PlaySound(SFXType.EnemyHit);
        Instance.PlaySound(SFXType.EnemyHit);

        // The reused source last played at 0.2, so a volume of 1 for both hits shows that it is
        // set anew for each sound.
        Assert.Equal([1f, 1f], heard);
        Assert.Equal(sources, Instance.Node.Children.Count());
    }

    [Fact]
    public void A_sound_beyond_the_voices_takes_the_source_that_ends_first_rather_than_a_new_one()
    {
        using var game = Battles.Open().StartQuietRun();
        Assert.Equal(IAudioOutput.MostVoices, Instance.Node.Children.Count());

        // This and the loop ask for one sound more than there are voices. GameOver starts first
        // but ends last, so the source taken over must be that of an enemy hit.
        Instance.PlaySound(SFXType.GameOver);
        for (var sound = 0; sound < IAudioOutput.MostVoices; sound++)
        {
            Instance.PlaySound(SFXType.EnemyHit);
        }

        var sources = Instance.Node.FindAllInChildren<AudioSource>();
        Assert.Equal(IAudioOutput.MostVoices, sources.Count);
        Assert.All(sources, source => Assert.True(source.IsPlaying));
        Assert.Single(sources, source => source.Sound == Sounds.GameOver);
    }

    [Fact]
    public void A_boss_level_goes_from_the_menus_tune_to_the_bosss_and_back()
    {
        using var game = Battles.Open(level: 5).Run(2);
        var music = game.Battle.m_musicSource;

        // The pause lets the change of tune finish: the new one must be playing at full volume
        // again.
        game.StartRun().Run(1.1);
        Assert.Equal((Sounds.BossTune, 1, true), (music.Sound, music.Volume, music.IsPlaying));

        game.LeaveRun().Run(1.1);
        Assert.Equal((Sounds.MenuTune, 1, true), (music.Sound, music.Volume, music.IsPlaying));
    }
}

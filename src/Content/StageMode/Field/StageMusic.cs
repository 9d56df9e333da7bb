/*
 * Changes the tune on its node's audio source as the game moves between home, waves, boss and
 * victory. It listens to static events from creation to destruction, and each handler passes its
 * sound to ChangeTo, which ignores the sound last asked for and otherwise fades out what is
 * playing before starting the new one.
 */
using BrindleDash.Game.StageMode;

namespace BrindleDash.Content.StageMode;

/// <summary>Plays the tune that fits the moment on its node's source: home, waves or boss.</summary>
internal sealed class StageMusic : Component
{
    private const float FadeSeconds = 0.4f;

    private static readonly Sound[] LevelTunes = [Sounds.LevelTune1, Sounds.LevelTune2, Sounds.LevelTune3];

    private Sound? _wanted;

    protected override void OnCreated()
    {
        MainSceneManager.onPlayerSpawn += OnHome;
        EnemyManager.OnProgress += OnWaves;
        ABoss.onBegin += OnBoss;
        ABoss.onDied += OnVictory;
    }

    /// <summary>
    /// The events are static and would otherwise go on calling this component after its node is
    /// gone.
    /// </summary>
    protected override void OnDestroyed()
    {
        MainSceneManager.onPlayerSpawn -= OnHome;
        EnemyManager.OnProgress -= OnWaves;
        ABoss.onBegin -= OnBoss;
        ABoss.onDied -= OnVictory;
    }

    private void OnHome(Player hero) => ChangeTo(Sounds.MenuTune);

    private void OnWaves(float left, float total) => ChangeTo(LevelTunes[ApplicationManager.datas.level % LevelTunes.Length]);

    private void OnBoss(ABoss boss) => ChangeTo(Sounds.BossTune);

    private void OnVictory() => ChangeTo(Sounds.VictorySound);

    private void ChangeTo(Sound sound)
    {
        if (sound == _wanted)
        {
            return;
        }

        _wanted = sound;
        var source = Node.Get<AudioSource>();
        // Stops a fade still under way, whose completion would otherwise start the sound it was
        // meant for.
        source.KillTweens();
        source.TweenVolume(0, source.IsPlaying ? FadeSeconds : 0).Unscaled().OnComplete(() =>
        {
            (source.Sound, source.Loops, source.Volume) = (sound, sound.IsTune, 1);
            source.Play();
        });
    }
}

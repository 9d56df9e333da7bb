namespace BrindleDash.Game.Battle;

/// <summary>Shows a bar while the main scene loads, then hands over to it.</summary>
public sealed class LoadingScript : Component
{
    public const string LoadingScene = "_Load";
    public const string MainScene = "Main";

    /// <summary>The main scene's share of the bar, and so as far as the bar ever gets.</summary>
    public const float FullProgress = 0.5f;

    private const float FadeSeconds = 0.2f;
    private const float BarSeconds = 0.05f;

    public required Image loadingProgressFill;
    public required Node fadeOutGroup;

    private SceneLoad? mainAo;

    public float GetProgress() => FullProgress * Interpolate.Inverse(0, SceneLoad.ReadyProgress, mainAo?.Progress ?? 0);

    protected override void OnFirstFrame() => StartRoutine(Load());

    protected override void OnFixedStep()
    {
        loadingProgressFill.KillTweens(complete: true);
        loadingProgressFill.TweenFill(GetProgress(), BarSeconds);
    }

    private IEnumerator<Wait> Load()
    {
        yield return mainAo = World.Scenes.LoadAsync(MainScene, SceneMode.Additive);
        World.Scenes.Active = World.Scenes.Find(MainScene)!;
        yield return fadeOutGroup.TweenOpacity(0, FadeSeconds);
        World.Scenes.Unload(LoadingScene);
    }
}

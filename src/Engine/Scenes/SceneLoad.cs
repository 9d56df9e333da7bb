namespace BrindleDash.Engine;

/// <summary>A scene on its way in. Its progress stops at <see cref="ReadyProgress"/> while its activation is held.</summary>
public sealed class SceneLoad : Operation
{
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(string name, SceneMode mode) => (Name, Mode) = (name, mode);

    public event Action? Completed;

    public string Name { get; }
    public SceneMode Mode { get; }
    public float Progress { get; internal set; }
    public bool AllowsActivation { get; set; } = true;

    public override bool IsDone => Progress >= 1;

    internal void Finish()
    {
        Progress = 1;
        World.Guard(Completed);
    }
}

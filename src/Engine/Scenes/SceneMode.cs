namespace BrindleDash.Engine;

public enum SceneMode
{
    /// <summary>Replaces every loaded scene. Persistent nodes stay.</summary>
    Single,
    Additive,
}

/*
 * Passes on the slide area's movement, scaled by a sensitivity, through static members that look
 * up the current instance. With no instance the reads give 1, zero movement and false, and setting
 * the sensitivity does nothing.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>The scene's one way to ask about the finger on the field.</summary>
public sealed class InputManager : Component
{
    public required SlideArea m_slideArea;

    private float m_sensitivity = 1;

    public static InputManager? singleton => Singleton<InputManager>.Current;

    public static float sensitivity
    {
        get => singleton?.m_sensitivity ?? 1;
        set => singleton?.m_sensitivity = value;
    }

    public static Vector2 moveDelta => singleton is { } input ? input.m_slideArea.delta * input.m_sensitivity : Vector2.Zero;

    public static bool isMoving => singleton?.m_slideArea.isMoving ?? false;

    protected override void OnCreated() => Singleton<InputManager>.Claim(this);

    protected override void OnFirstFrame()
    {
        // Without loaded data the sensitivity stays at 1.
        if (ApplicationManager.isInitialized)
        {
            sensitivity = ApplicationManager.datas.sensitivity;
        }
    }
}

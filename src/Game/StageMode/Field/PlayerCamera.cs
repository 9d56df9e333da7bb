namespace BrindleDash.Game.StageMode;

/// <summary>Leans after the hero when it nears the side of the field.</summary>
public sealed class PlayerCamera : Component
{
    /// <summary>How far from the centre line the hero is when the camera has leaned all the way.</summary>
    private const float FullOffsetDistance = 3;

    public float m_deadZone = 1.5f;

    /// <summary>Half the width of the world that the camera may show.</summary>
    public float m_maxPos = 5;
    public float m_speed = 0.15f;

    private Body? m_player;
    private float m_maxOffset = 8;

    protected override void OnCreated() => MainSceneManager.onPlayerSpawn += OnPlayerSpawn;

    protected override void OnDestroyed() => MainSceneManager.onPlayerSpawn -= OnPlayerSpawn;

    protected override void OnFirstFrame() => m_maxOffset = m_maxPos - Screen.Width / Screen.Height * Node.Get<Camera>().OrthographicSize;

    protected override void OnFrame()
    {
        if (m_player is not { IsAlive: true, Node.X: var x } || (m_maxOffset <= 0 && MathF.Abs(x) < m_deadZone))
        {
            return;
        }

        var target = Interpolate.Clamped(0, x < 0 ? -m_maxOffset : m_maxOffset, (MathF.Abs(x) - m_deadZone) / (FullOffsetDistance - m_deadZone));
        Node.X = Interpolate.Clamped(Node.X, target, m_speed);
    }

    private void OnPlayerSpawn(Player player) => m_player = player.rigidbody;
}

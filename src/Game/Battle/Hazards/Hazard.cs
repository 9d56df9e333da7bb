namespace BrindleDash.Game.Battle;

/// <summary>Marks the ground, and then strikes it.</summary>
public abstract class Hazard : Component
{
    protected const float AftermathSeconds = 1;

    /// <summary>Deadly while it is active. It starts off.</summary>
    public required Node areaDmg;

    public void Fire() => StartRoutine(FireInternal());

    protected abstract IEnumerator<Wait> FireInternal();
}

namespace BrindleDash.Game.Battle;

/// <summary>Marks the ground, and then strikes it.</summary>
public abstract class Hazard : Component
{
    protected const float AftermathSeconds = 1;

    /// <summary>Deadly while it is active. It starts off.</summary>
    public required Node areaDmg;

    public void Fire() => StartRoutine(FireInternal());

    // Its area is of its own tree, which is rewound with it.
    protected override bool Rewind(Component fresh) => true;

    protected abstract IEnumerator<Wait> FireInternal();
}

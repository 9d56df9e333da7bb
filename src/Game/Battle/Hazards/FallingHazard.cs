namespace BrindleDash.Game.Battle;

public abstract class FallingHazard : Hazard
{
    public float fallTime = 0.7f;

    /// <summary>What falls, from wherever the template holds it.</summary>
    public required Node meteor;

    /// <summary>Switched on at the impact.</summary>
    public Node? explosionFx;

    // What falls and what bursts are of its own tree, which is rewound with it.
    protected override bool Rewind(Component fresh)
    {
        fallTime = ((FallingHazard)fresh).fallTime;
        return base.Rewind(fresh);
    }

    protected Tween Fall()
    {
        meteor.SetActive(true);
        return meteor.TweenLocalY(0, fallTime).Eased(Ease.InSine);
    }

    protected void Land()
    {
        areaDmg.SetActive(true);
        explosionFx?.SetActive(true);
    }
}

namespace BrindleDash.Game.Battle;

public abstract class FallingHazard : Hazard
{
    public float fallTime = 0.7f;

    /// <summary>What falls, from wherever the template holds it.</summary>
    public required Node meteor;

    /// <summary>Switched on at the impact.</summary>
    public Node? explosionFx;

    /// <summary>Made at the first fall, or as a spare is stocked, and run again at every later one.</summary>
    private Tween? _fall;

    // What falls and what bursts are of its own tree, which is rewound with it.
    protected override bool Rewind(Component fresh)
    {
        fallTime = ((FallingHazard)fresh).fallTime;
        return base.Rewind(fresh);
    }

    // Made for a node that is not alive, the fall waits, done, until the first cast runs it again.
    protected override void OnStocked()
    {
        base.OnStocked();
        _fall = MakeFall();
    }

    protected Tween Fall()
    {
        meteor.SetActive(true);
        if (_fall is null)
        {
            _fall = MakeFall();
        }
        else
        {
            _fall.Rerun();
        }

        return _fall;
    }

    private Tween MakeFall() => meteor.TweenLocalY(0, fallTime).Eased(Ease.InSine);

    protected void Land()
    {
        areaDmg.SetActive(true);
        explosionFx?.SetActive(true);
    }
}

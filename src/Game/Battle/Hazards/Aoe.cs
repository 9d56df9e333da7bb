namespace BrindleDash.Game.Battle;

/// <summary>Gives something on the ground a limited life.</summary>
public sealed class Aoe : Component
{
    private const float FadeSeconds = 1;

    public required Animator anim;
    public float timerEnd = 2;

    private Routine? _expiry;

    /// <summary>How long it lasts, to the end of its fade.</summary>
    public float Seconds => timerEnd + FadeSeconds;

    // Its animator is of its own tree, which is rewound with it.
    protected override bool Rewind(Component fresh)
    {
        timerEnd = ((Aoe)fresh).timerEnd;
        return true;
    }

    // The expiry of every life is the same routine, run again; a spare has it made as it is stocked.
    protected override void OnStocked() => _expiry = KeepRoutine(new Steps(Expire));

    protected override void OnFirstFrame()
    {
        _expiry = _expiry?.Restart() ?? StartRoutine(new Steps(Expire));
    }

    private Wait? Expire(int step)
    {
        if (step == 0)
        {
            return Wait.Seconds(timerEnd);
        }

        anim.SetTrigger("Die");
        Node.Destroy(FadeSeconds);
        return null;
    }
}

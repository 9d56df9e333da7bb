namespace BrindleDash.Game.Battle;

/// <summary>Marks the ground, and then strikes it.</summary>
public abstract class Hazard : Component
{
    protected const float AftermathSeconds = 1;

    /// <summary>Deadly while it is active. It starts off.</summary>
    public required Node areaDmg;

    private Routine? _strike;

    /// <summary>How long a cast lasts, from its mark until it is gone.</summary>
    public abstract float Seconds { get; }

    /// <summary>How long a cast of the template lasts, read off a spare of it, which is kept again.</summary>
    public static float SecondsOf(Template hazard)
    {
        hazard.Stock(1);
        var cast = hazard.Build();
        var seconds = cast.Get<Hazard>().Seconds;
        cast.DestroyNow();
        return seconds;
    }

    /// <summary>Every cast runs the same routine again, as a new one would run.</summary>
    public void Fire()
    {
        _strike = _strike?.Restart() ?? StartRoutine(new Steps(Strike));
    }

    // Its area is of its own tree, which is rewound with it.
    protected override bool Rewind(Component fresh) => true;

    // A spare has its strike made as it is stocked, to be run again at its first cast.
    protected override void OnStocked() => _strike = KeepRoutine(new Steps(Strike));

    /// <summary>One step of the strike, told its number; it answers the wait after it, or null at the end.</summary>
    protected abstract Wait? Strike(int step);
}

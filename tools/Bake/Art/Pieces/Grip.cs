namespace BrindleDash.Bake.Art;

/// <summary>An arm and what its hand holds.</summary>
/// <param name="Shoulder">Its side of the figure decides whether this is the left arm or the right.</param>
/// <param name="Turn">Degrees clockwise from hanging straight down.</param>
internal sealed record Grip(Drawing Arm, Point Shoulder, double Turn)
{
    /// <summary>Drawn upright around the place where it is gripped.</summary>
    public Drawing? Held { get; init; }

    /// <summary>Degrees clockwise from upright that the hand and its load lean, whatever the arm's turn.</summary>
    public double Tilt { get; init; }

    public Drawing Fist { get; init; } = Limbs.Fist();

    /// <summary>Lengthens or shortens the arm.</summary>
    public double Stretch { get; init; } = 1;

    public bool IsLeft => Shoulder.X < 0;

    /// <summary>The middle of the fist before the arm is turned, from which things on the weapon are placed.</summary>
    public Point Hand => Shoulder + (0, Limbs.ArmLength * Stretch);
}

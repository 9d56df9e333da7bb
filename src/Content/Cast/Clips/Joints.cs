namespace BrindleDash.Content;

/// <summary>The names that rigs give their parts, and by which the shared clips find them. Left and right are the picture's.</summary>
public static class Joints
{
    /// <summary>The part named "Body"; that word itself is taken by the physics.</summary>
    public const string Trunk = "Body";

    public const string Head = "Head";
    public const string ArmLeft = "ArmLeft";
    public const string ArmRight = "ArmRight";
    public const string LegLeft = "LegLeft";
    public const string LegRight = "LegRight";
    public const string HindLeft = "HindLeft";
    public const string HindRight = "HindRight";
    public const string WingLeft = "WingLeft";
    public const string WingRight = "WingRight";
    public const string Cape = "Cape";
    public const string Tail = "Tail";

    /// <summary>The main hand with what it holds.</summary>
    public const string Weapon = "Weapon";

    public const string Offhand = "Offhand";

    /// <summary>A plume, a braid or anything else that trails from the head.</summary>
    public const string Crest = "Crest";

    /// <summary>A flame or an orb that throbs.</summary>
    public const string Charm = "Charm";

    /// <summary>Where shots leave.</summary>
    public const string Muzzle = "Muzzle";
}

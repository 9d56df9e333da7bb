using static BrindleDash.Content.Joints;

namespace BrindleDash.Content;

/// <summary>Clips for figures on four legs or more. A size is 1 for a figure 1.5 units tall.</summary>
public static class BeastClips
{
    /// <summary>Bounds towards the player, forelegs and hind legs in turn.</summary>
    public static Clip Lope(float seconds = 0.45f, float size = 1) => new Clip("Walk", seconds, loops: true)
        .Bob(LegLeft, 0.13f * size)
        .Bob(LegRight, 0.13f * size, lag: 0.22f)
        .Sway(LegLeft, 7)
        .Sway(LegRight, -7, lag: 0.22f)
        .Bob(HindLeft, 0.1f * size, lag: 0.5f)
        .Bob(HindRight, 0.1f * size, lag: 0.7f)
        .Bob(Trunk, 0.08f * size, lag: 0.3f)
        .Breathe(Trunk, 0.035f, lag: 0.3f)
        .Bob(Head, 0.06f * size, lag: 0.05f)
        .Sway(Head, 3, lag: 0.2f)
        .Sway(Tail, 16, lag: 0.4f);

    /// <summary>Seen from the side, running to the left.</summary>
    public static Clip Gallop(float seconds = 0.34f, float size = 1) => new Clip("Walk", seconds, loops: true)
        .Sway(LegLeft, -42)
        .Sway(LegRight, -42, lag: 0.12f)
        .Sway(HindLeft, 40)
        .Sway(HindRight, 40, lag: 0.12f)
        .Bob(Trunk, 0.12f * size)
        .Sway(Trunk, -5, lag: 0.75f)
        .Sway(Head, 5, lag: 0.9f)
        .Sway(Tail, 20, lag: 0.3f);

    /// <summary>An insect's hurry: each side's legs row against the other's.</summary>
    public static Clip Scuttle(float seconds = 0.24f, float size = 1) => new Clip("Walk", seconds, loops: true)
        .Sway(LegLeft, 15)
        .Sway(LegRight, 15)
        .Sway(HindLeft, -13)
        .Sway(HindRight, -13)
        .Sway(Trunk, 3, lag: 0.25f)
        .Bob(Trunk, 0.025f * size, times: 2)
        .Sway(Head, -4, lag: 0.35f)
        .Sway(Crest, 7, lag: 0.5f)
        .Breathe(Tail, 0.035f, lag: 0.2f);

    /// <summary>Rears back and snaps at what is below it.</summary>
    public static Clip Bite(Beat beat, float size = 1, string name = "Attack") => beat.Begin(name)
        .MoveY(Trunk, beat.Keys(0.1f * size, -0.14f * size))
        .MoveY(Head, beat.Keys(0.07f * size, -0.12f * size))
        .Scale(Head, beat.Scales(0.95f, 1.2f))
        .Rotate(LegLeft, beat.Keys(-24, 8))
        .Rotate(LegRight, beat.Keys(24, -8))
        .Rotate(Tail, beat.Keys(-10, 10));
}

using static BrindleDash.Content.Joints;

namespace BrindleDash.Content;

/// <summary>Clips for figures on the wing. A size is 1 for a figure 1.5 units tall.</summary>
public static class FlyerClips
{
    /// <param name="seconds">For one beat of the wings.</param>
    public static Clip Flap(float seconds = 0.42f, float degrees = 27, float size = 1) => new Clip("Walk", seconds, loops: true)
        .Sway(WingLeft, -degrees)
        .Sway(WingRight, degrees)
        .Breathe(WingLeft, 0.12f, lag: 0.2f)
        .Breathe(WingRight, 0.12f, lag: 0.2f)
        .Bob(Trunk, 0.11f * size, lag: 0.6f)
        .Bob(Head, -0.025f * size, lag: 0.5f)
        .Sway(LegLeft, 9, lag: 0.8f)
        .Sway(LegRight, -9, lag: 0.8f)
        .Breathe(Tail, 0.08f, lag: 0.8f)
        .Throb(Charm, 0.1f);

    /// <summary>Climbs with its wings high, then dives claws first.</summary>
    public static Clip Swoop(Beat beat, float size = 1, string name = "Attack") => beat.Begin(name)
        .MoveY(Trunk, beat.Keys(0.22f * size, -0.26f * size))
        .Scale(Trunk, beat.Scales(0.95f, 1.12f))
        .Rotate(WingLeft, beat.Keys(-28, 30))
        .Rotate(WingRight, beat.Keys(28, -30))
        .Rotate(LegLeft, beat.Keys(10, -30))
        .Rotate(LegRight, beat.Keys(-10, 30));
}

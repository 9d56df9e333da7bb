using static BrindleDash.Content.Joints;

namespace BrindleDash.Content;

/// <summary>Clips for figures on two legs that face the player and hold their weapon on the left. A size is 1 for a figure 1.5 units tall.</summary>
public static class WalkerClips
{
    /// <param name="seconds">For two steps.</param>
    /// <param name="swagger">Multiplies how far the body rolls and the arms swing.</param>
    public static Clip Walk(float seconds = 0.7f, float swagger = 1, float size = 1) => new Clip("Walk", seconds, loops: true)
        .MoveY(LegLeft, (0, 0.085f * size), (seconds * 0.3f, 0), (seconds * 0.7f, 0), (seconds, 0.085f * size))
        .MoveY(LegRight, (seconds * 0.2f, 0), (seconds * 0.5f, 0.085f * size), (seconds * 0.8f, 0))
        .Sway(LegLeft, -7)
        .Sway(LegRight, -7)
        .Bob(Trunk, 0.04f * size, times: 2)
        .Breathe(Trunk, 0.02f, times: 2)
        .Sway(Trunk, -3.5f * swagger)
        .Sway(Head, 3 * swagger, lag: 0.12f)
        .Bob(Head, -0.018f * size, lag: 0.7f, times: 2)
        .Sway(ArmLeft, 10 * swagger, lag: 0.08f)
        .Sway(ArmRight, 10 * swagger, lag: 0.08f)
        .Sway(Weapon, -7 * swagger, lag: 0.18f)
        .Sway(Offhand, -7 * swagger, lag: 0.18f)
        .Sway(Cape, 4, lag: 0.25f)
        .Sway(Crest, 8, lag: 0.3f)
        .Throb(Charm, 0.1f, times: 2);

    /// <summary>Raises the weapon high and brings it down across the body.</summary>
    public static Clip Chop(Beat beat, float size = 1, string name = "Attack") => beat.Begin(name)
        .Rotate(ArmLeft, beat.Keys(-95, 42))
        .Rotate(Weapon, beat.Keys(62, 88))
        .Rotate(ArmRight, beat.Keys(22, 38))
        .Rotate(Trunk, beat.Keys(-9, 11))
        .MoveY(Trunk, beat.Keys(0.06f * size, -0.07f * size))
        .ScaleY(Trunk, beat.Scales(1.06f, 0.92f))
        .Rotate(Head, beat.Keys(4, -5));

    /// <summary>Crouches, then flings both arms to the sky.</summary>
    public static Clip Summon(Beat beat, float size = 1, string name = "Attack") => beat.Begin(name)
        .Rotate(ArmLeft, beat.Keys(16, -72))
        .Rotate(Weapon, beat.Keys(-22, 78))
        .Rotate(ArmRight, beat.Keys(-16, 80))
        .Rotate(Offhand, beat.Keys(20, -70))
        .MoveY(Trunk, beat.Keys(-0.06f * size, 0.09f * size))
        .ScaleY(Trunk, beat.Scales(0.9f, 1.08f))
        .ScaleX(Trunk, beat.Scales(1.06f, 0.96f))
        .Scale(Charm, beat.Scales(0.7f, 1.6f));

    /// <summary>Throws with the hand on the right.</summary>
    public static Clip Hurl(Beat beat, float size = 1, string name = "Attack") => beat.Begin(name)
        .Rotate(ArmRight, beat.Keys(50, -58))
        .Rotate(ArmLeft, beat.Keys(8, -16))
        .Rotate(Trunk, beat.Keys(7, -8))
        .MoveY(Trunk, beat.Keys(0.04f * size, -0.06f * size))
        .Scale(Head, beat.Scales(0.97f, 1.08f))
        .Scale(Charm, beat.Scales(1.6f, 0.1f));
}

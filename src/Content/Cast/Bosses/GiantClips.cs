using static BrindleDash.Content.Joints;

namespace BrindleDash.Content;

/// <summary>Clips for bosses on two legs, whose arms bend at the elbow.</summary>
public static class GiantClips
{
    public const string ForearmLeft = "ForearmLeft";
    public const string ForearmRight = "ForearmRight";
    public const string EarLeft = "EarLeft";
    public const string EarRight = "EarRight";

    /// <summary>What hangs from the belt.</summary>
    public const string Apron = "Apron";

    /// <summary>What it is about to throw.</summary>
    public const string Load = "Load";

    /// <summary>Takes two heavy steps, draws breath and roars with its arms flung wide.</summary>
    /// <param name="weapons">How many hands hold one, from the left. Those arms are raised already, and move less.</param>
    public static Clip Entrance(int weapons = 1)
    {
        Keyframe[] Roar(float drawn, float flung, float rest = 0) =>
            [(0.3f, rest), (0.56f, drawn), (0.7f, flung, Ease.OutBack), (1, flung), (1.2f, rest)];
        return new Clip("Entrance", 1.2f)
            .Swap(Head, "roar", 0.58f, 1.12f)
            .MoveY(LegLeft, (0, 0), (0.14f, 0.3f), (0.26f, 0, Ease.InQuad))
            .MoveY(LegRight, (0.26f, 0), (0.4f, 0.3f), (0.52f, 0, Ease.InQuad))
            .Rotate(Trunk, (0, 0), (0.14f, -4), (0.4f, 4), (0.56f, 0))
            .ScaleY(Trunk, Roar(0.92f, 1.06f, 1))
            .Scale(Head, Roar(0.96f, 1.12f, 1))
            .Rotate(Head, Shudder(0.7f, 1.1f, 3))
            .Flung(weapons, degrees => Roar(-degrees * 0.25f, degrees))
            .Rotate(EarLeft, Roar(10, -18))
            .Rotate(EarRight, Roar(-10, 18));
    }

    /// <summary>Trudges on the spot, since the ground never stops moving under it.</summary>
    /// <param name="seconds">For two steps.</param>
    public static Clip Idle(float seconds = 1.5f, float swagger = 0.55f) => new Clip("Idle", seconds, loops: true)
        .MoveY(LegLeft, (0, 0.14f), (seconds * 0.22f, 0, Ease.InQuad), (seconds * 0.72f, 0), (seconds, 0.14f))
        .MoveY(LegRight, (seconds * 0.22f, 0), (seconds * 0.5f, 0.14f), (seconds * 0.72f, 0, Ease.InQuad))
        .Bob(Trunk, 0.07f, times: 2)
        .Breathe(Trunk, 0.014f, times: 2)
        .Sway(Trunk, -3.5f * swagger)
        .Sway(Head, 4 * swagger, lag: 0.12f)
        .Bob(Head, -0.05f, lag: 0.7f, times: 2)
        .Sway(ArmLeft, 7 * swagger, lag: 0.08f)
        .Sway(ArmRight, 7 * swagger, lag: 0.08f)
        .Sway(ForearmLeft, 8 * swagger, lag: 0.18f)
        .Sway(ForearmRight, 8 * swagger, lag: 0.18f)
        .Sway(Weapon, -5 * swagger, lag: 0.26f)
        .Sway(EarLeft, 5, lag: 0.3f, times: 2)
        .Sway(EarRight, -5, lag: 0.3f, times: 2)
        .Sway(Apron, 5, lag: 0.2f)
        .Sway(Crest, 5, lag: 0.3f)
        .Sway(Tail, 10, lag: 0.3f);

    public static Clip Hit() => new Clip("Hit", 0.25f)
        .Rotate(Head, (0, 0), (0.05f, 2, Ease.OutQuad), (0.14f, -1), (0.25f, 0))
        .MoveY(Trunk, (0, 0), (0.05f, 0.03f, Ease.OutQuad), (0.25f, 0));

    /// <summary>Rears up, shakes, sags at the knees and keels over.</summary>
    /// <param name="fall">Degrees that it keels over; the sign picks the side.</param>
    /// <param name="weapons">As for <see cref="Entrance"/>.</param>
    public static Clip Death(float fall = 70, int weapons = 1)
    {
        Keyframe[] Throes(float reared, float sagged, float rest = 0) =>
            [(0, rest), (0.18f, reared, Ease.OutBack), (0.65f, reared), (0.95f, sagged)];
        return new Clip("Death", 1.5f)
            .Swap(Head, "hit")
            .MoveX(Trunk, Shudder(0.15f, 0.7f, 0.07f))
            .MoveY(Trunk, Throes(0.18f, -0.22f))
            .ScaleY(Trunk, Throes(1.06f, 0.92f, 1))
            .Rotate(Head, Throes(-10, 16))
            .Flung(weapons, degrees => Throes(degrees, -degrees * 0.2f))
            .Rotate(Weapon, Throes(15, 60))
            .Rotate(Offhand, Throes(-15, -60))
            .Rotate(EarLeft, Throes(-20, 35))
            .Rotate(EarRight, Throes(20, -35))
            .Rotate(LegRight, (0.85f, 0), (1.25f, MathF.Sign(fall) * 30))
            .Rotate(Clip.Self, (0.7f, 0), (1.2f, fall, Ease.InCubic), (1.3f, fall * 0.92f, Ease.OutQuad), (1.42f, fall, Ease.InQuad))
            .MoveX(Clip.Self, (0.7f, 0), (1.2f, fall / 70, Ease.InCubic))
            .MoveY(Clip.Self, (0.7f, 0), (1.2f, MathF.Abs(fall) / 100, Ease.InCubic))
            .Fade(Clip.Self, (1.25f, 1), (1.5f, 0));
    }

    /// <summary>Leans into an attack: away from the player while it winds up, and down towards them at the snap.</summary>
    /// <param name="twist">Degrees that the shoulders turn through the blow, counter-clockwise.</param>
    public static Clip Heave(Beat beat, string name, int index, float twist = 0, float weight = 1) => beat.Begin(name)
        .Event(beat.Impact, index)
        .Rotate(Trunk, beat.Keys(-twist, twist))
        .Rotate(Head, beat.Keys(twist * 0.6f, -twist * 0.6f))
        .MoveY(Trunk, beat.Keys(0.12f * weight, -0.16f * weight))
        .ScaleY(Trunk, beat.Scales(1 + 0.04f * weight, 1 - 0.06f * weight))
        .ScaleX(Trunk, beat.Scales(1 - 0.02f * weight, 1 + 0.04f * weight))
        .MoveY(Head, beat.Keys(0.06f * weight, -0.12f * weight))
        .Rotate(EarLeft, beat.Keys(12, -16))
        .Rotate(EarRight, beat.Keys(-12, 16))
        .Rotate(Crest, beat.Keys(twist, -twist * 1.5f));

    /// <summary>Swings the arm on the left. Each pair is the joint's turn when wound up and when it strikes, in degrees outwards.</summary>
    public static Clip SwingLeft(this Clip clip, Beat beat, (float Wound, float Struck) shoulder, (float Wound, float Struck) elbow) => clip
        .Rotate(ArmLeft, beat.Keys(-shoulder.Wound, -shoulder.Struck))
        .Rotate(ForearmLeft, beat.Keys(-elbow.Wound, -elbow.Struck));

    /// <summary>The mirror image of <see cref="SwingLeft"/>.</summary>
    public static Clip SwingRight(this Clip clip, Beat beat, (float Wound, float Struck) shoulder, (float Wound, float Struck) elbow) => clip
        .Rotate(ArmRight, beat.Keys(shoulder.Wound, shoulder.Struck))
        .Rotate(ForearmRight, beat.Keys(elbow.Wound, elbow.Struck));

    /// <summary>Lights a part's "lit" look, which swells through the wind-up to show where the shots will come from.</summary>
    public static Clip Flare(this Clip clip, string part, Beat beat) => clip
        .Swap(part, "lit")
        .Scale(part, (0, 0), (beat.WindUp, 0.8f), (beat.Impact, 1.3f), (beat.Length - 0.1f, 0, Ease.InQuad))
        .Rotate(part, (0, 0), (beat.Length, 180, Ease.Linear));

    /// <summary>Keys that shake to and fro about rest.</summary>
    public static Keyframe[] Shudder(float from, float until, float by)
    {
        var shakes = (int)((until - from) / 0.05f);
        return [(from, 0), .. Enumerable.Range(1, shakes - 1).Select(shake => new Keyframe(from + shake * 0.05f, shake % 2 == 0 ? by : -by)), (until, 0)];
    }

    private static Clip Flung(this Clip clip, int weapons, Func<float, Keyframe[]> keys) => clip
        .Rotate(ArmLeft, keys(weapons > 0 ? -34 : -52))
        .Rotate(ForearmLeft, keys(weapons > 0 ? 20 : -95))
        .Rotate(ArmRight, keys(weapons > 1 ? 34 : 52))
        .Rotate(ForearmRight, keys(weapons > 1 ? -20 : 95));
}

using static BrindleDash.Content.GiantClips;
using static BrindleDash.Content.Joints;

namespace BrindleDash.Content;

/// <summary>What the armed, the winged and the seaborne bosses add to <see cref="GiantClips"/>.</summary>
public static class LegendClips
{
    public const string Halo = "Halo";
    public const string Pool = "Pool";
    public const string Surf = "Surf";

    /// <summary>An entrance: the boss gathers itself, and then shows what it has.</summary>
    public static readonly Beat Flourish = new(WindUp: 0.5f, Snap: 0.14f, Recovery: 0.56f);

    public static bool IsWater(string part) =>
        part == Pool || part.EndsWith(Surf, StringComparison.Ordinal) || part.StartsWith("Wave", StringComparison.Ordinal);

    /// <summary>Swings the arm on the left, while what it holds leans by <paramref name="tilt"/> counter-clockwise, whatever the arm does.</summary>
    public static Clip WieldLeft(
        this Clip clip, Beat beat, (
            float Wound,
            float Struck) shoulder, (float Wound, float Struck) elbow, (float Wound, float Struck) tilt = default) => clip
        .SwingLeft(beat, shoulder, elbow)
        .Rotate(Weapon, beat.Keys(tilt.Wound + shoulder.Wound + elbow.Wound, tilt.Struck + shoulder.Struck + elbow.Struck));

    /// <summary>The mirror image of <see cref="WieldLeft"/>.</summary>
    public static Clip WieldRight(
        this Clip clip, Beat beat, (
            float Wound,
            float Struck) shoulder, (float Wound, float Struck) elbow, (float Wound, float Struck) tilt = default) => clip
        .SwingRight(beat, shoulder, elbow)
        .Rotate(Offhand, beat.Keys(-tilt.Wound - shoulder.Wound - elbow.Wound, -tilt.Struck - shoulder.Struck - elbow.Struck));

    /// <summary>Crouches, then draws itself up to its full height.</summary>
    public static Clip Rear(Beat beat, string name, float lift = 0.2f) => beat.Begin(name)
        .MoveY(Trunk, beat.Keys(-0.16f, lift))
        .ScaleY(Trunk, beat.Scales(0.93f, 1.05f))
        .ScaleX(Trunk, beat.Scales(1.04f, 0.98f))
        .Scale(Head, beat.Scales(0.97f, 1.08f))
        .ScaleX(Cape, beat.Scales(0.88f, 1.2f));

    /// <summary>Rides the air, with its arms and legs trailing.</summary>
    public static Clip Hover(float seconds, float height) => new Clip("Idle", seconds, loops: true)
        .Bob(Trunk, height, lag: 0.6f)
        .Bob(Head, -0.04f, lag: 0.5f)
        .Sway(ArmLeft, -5, lag: 0.25f)
        .Sway(ArmRight, 5, lag: 0.25f)
        .Sway(Weapon, 6, lag: 0.35f)
        .Sway(Offhand, -6, lag: 0.35f)
        .Sway(LegLeft, 5, lag: 0.8f)
        .Sway(LegRight, -6, lag: 0.9f)
        .Breathe(Cape, 0.05f, lag: 0.8f);

    /// <summary>The start of a death: a grimace and a fit of shaking.</summary>
    public static Clip Stricken() => new Clip("Death", 1.5f)
        .Swap(Head, "hit")
        .MoveX(Trunk, Shudder(0.1f, 0.7f, 0.07f))
        .Fade(Clip.Self, (1.2f, 1), (1.5f, 0));

    /// <summary>Keys for a death: flung one way at the blow, and slack by the end.</summary>
    public static Keyframe[] Throes(float flung, float slack, float rest = 0) =>
        [(0, rest), (0.2f, flung, Ease.OutBack), (0.65f, flung), (1.3f, slack, Ease.InQuad)];

    /// <summary>Keeps a boss's own water moving.</summary>
    public static Clip Lapping(this Clip clip) => clip.Throb(Pool, 0.02f).Breathe(Surf, 0.1f, lag: 0.2f, times: 2);
}

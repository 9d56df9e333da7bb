using static BrindleDash.Content.GiantClips;
using static BrindleDash.Content.Joints;

namespace BrindleDash.Content;

/// <summary>Clips for bosses that are animals, where those of <see cref="GiantClips"/> do not serve.</summary>
public static class MonsterClips
{
    /// <summary>Shows only for a moment: a gout of fire, a burst of frost.</summary>
    public const string Flare = "Flare";

    /// <summary>The rings of a screech.</summary>
    public const string Cry = "Cry";

    /// <summary>Turns a left and a right part as mirror images. The keys are degrees outwards and up.</summary>
    public static Clip Spread(this Clip clip, string pair, params Keyframe[] keys) => clip
        .Rotate(pair + "Left", [.. keys.Select(key => key with { Value = -key.Value })])
        .Rotate(pair + "Right", keys);

    /// <summary>Shows <see cref="Flare"/> or <see cref="Cry"/>, swelling and fading away.</summary>
    public static Clip Flash(this Clip clip, string part, float from, float seconds = 0.35f, float size = 1.3f) => clip
        .Swap(part, "lit", from, from + seconds)
        .Scale(part, (from, size * 0.45f), (from + seconds, size, Ease.OutCubic))
        .Fade(part, (from + seconds * 0.5f, 1), (from + seconds, 0));

    /// <summary>Draws its head back, then thrusts it at the player.</summary>
    /// <param name="tilt">Degrees that the head swings through, counter-clockwise.</param>
    public static Clip Lunge(Beat beat, string name, float reach = 1, float tilt = 0) => beat.Begin(name)
        .MoveY(Trunk, beat.Keys(0.14f * reach, -0.16f * reach))
        .MoveY(Head, beat.Keys(0.2f * reach, -0.26f * reach))
        .Scale(Head, beat.Scales(1 - 0.07f * reach, 1 + 0.14f * reach))
        .Rotate(Head, beat.Keys(-tilt, tilt))
        .Rotate(Tail, beat.Keys(12 * reach, -10 * reach));

    /// <summary>Swells with a long breath, and lets it out in a cry that shakes its head.</summary>
    public static Clip Call(Beat beat, string name) => beat.Begin(name)
        .ScaleY(Trunk, beat.Scales(0.9f, 1.08f))
        .ScaleX(Trunk, beat.Scales(1.07f, 0.97f))
        .MoveY(Head, beat.Keys(-0.14f, 0.16f))
        .Scale(Head, beat.Scales(0.94f, 1.12f))
        .Rotate(Head, Shudder(beat.Impact, beat.Length - 0.15f, 3.5f))
        .Spread("Ear", beat.Keys(-18, 14))
        .Flash(Cry, beat.Impact, beat.Recovery * 0.9f, size: 1.7f);

    /// <summary>A giant's trudge with the hind legs added.</summary>
    public static Clip Prowl(float seconds) => Idle(seconds)
        .Bob(HindLeft, 0.1f, lag: 0.5f)
        .Bob(HindRight, 0.1f)
        .Sway(Cape, 7, lag: 0.2f, times: 2);

    /// <summary>Keeps a flyer up. It is a layer of its own, so that the wings go on beating through every attack.</summary>
    public static Clip Wingbeat(float seconds, float degrees) => new Clip("Wingbeat", seconds, loops: true)
        .Sway(WingLeft, -degrees)
        .Sway(WingRight, degrees)
        .Breathe(WingLeft, 0.09f, lag: 0.2f)
        .Breathe(WingRight, 0.09f, lag: 0.2f)
        .Bob(Trunk, 0.2f, lag: 0.6f)
        .Bob(Head, -0.05f, lag: 0.5f)
        .Sway(LegLeft, 5, lag: 0.8f)
        .Sway(LegRight, -5, lag: 0.8f);

    public static Clip Hover(float seconds = 2.6f) => new Clip("Idle", seconds, loops: true)
        .Sway(Trunk, 2.5f)
        .Sway(Head, -5, lag: 0.12f)
        .Sway(EarLeft, 5, lag: 0.3f, times: 3)
        .Sway(EarRight, -5, lag: 0.3f, times: 3)
        .Sway(Apron, 4, lag: 0.2f)
        .Sway(Tail, 10, lag: 0.3f, times: 2);

    /// <summary>Drops in with its wings furled, and throws them open with a roar.</summary>
    public static Clip Alight(string breath) => new Clip("Entrance", 1.2f)
        .Swap(Head, "roar", 0.58f, 1.12f)
        .Spread("Wing", (0, 42), (0.52f, 48), (0.7f, -10, Ease.OutBack), (1.2f, 0))
        .ScaleX(WingLeft, Unfurl(0.5f))
        .ScaleX(WingRight, Unfurl(0.5f))
        .Scale(Head, Unfurl(0.94f))
        .Rotate(Head, Shudder(0.7f, 1.1f, 3))
        .Flash(breath, 0.66f, 0.5f, size: 1.6f);

    /// <summary>Thrashes, crumples and falls out of the air.</summary>
    public static Clip Plummet() => new Clip("Death", 1.5f)
        .Swap(Head, "hit")
        .Spread("Wing", (0, 0), (0.12f, 34), (0.26f, -16), (0.4f, 38), (0.54f, -14), (0.7f, 44), (1.1f, 56), (1.25f, -34, Ease.OutBack))
        .Spread("Ear", (0, 0), (0.2f, 12), (1.2f, -38))
        .Spread("Arm", (0, 0), (0.2f, 70, Ease.OutBack))
        .MoveX(Trunk, Shudder(0.1f, 0.7f, 0.07f))
        .MoveY(Trunk, (0, 0), (0.7f, 0.6f, Ease.OutQuad), (1.15f, -0.7f, Ease.InCubic), (1.28f, -0.5f, Ease.OutQuad), (1.4f, -0.7f, Ease.InQuad))
        .Rotate(Trunk, (0.6f, 0), (1.2f, -32))
        .Rotate(Head, (0, 0), (0.2f, 12), (0.8f, 12), (1.25f, -22))
        .MoveY(Apron, (0.2f, 0), (0.7f, -0.9f, Ease.InQuad))
        .Fade(Apron, (0.5f, 1), (0.75f, 0))
        .Fade(Clip.Self, (1.25f, 1), (1.5f, 0));

    /// <summary>Rears up in pain, and lands on its belly with its legs splayed.</summary>
    public static Clip Sprawl()
    {
        Keyframe[] Throes(float reared, float fallen, float rest = 0) =>
            [(0, rest), (0.2f, reared, Ease.OutBack), (0.75f, reared), (1.02f, fallen, Ease.InCubic)];
        return new Clip("Death", 1.5f)
            .Swap(Head, "hit")
            .MoveX(Trunk, Shudder(0.15f, 0.75f, 0.07f))
            .MoveY(Trunk, Throes(0.4f, -0.6f))
            .ScaleY(Trunk, Throes(1.06f, 0.86f, 1))
            .MoveY(Head, Throes(0.1f, -0.5f))
            .Rotate(Head, Throes(-10, 18))
            .MoveY(LegLeft, Throes(0.5f, -0.75f))
            .MoveY(LegRight, Throes(0.5f, -0.75f))
            .MoveY(HindLeft, Throes(0, -0.5f))
            .MoveY(HindRight, Throes(0, -0.5f))
            .Spread("Leg", Throes(24, 72))
            .Spread("Hind", Throes(0, 78))
            .Spread("Ear", Throes(14, -34))
            .Rotate(Tail, Throes(14, -50))
            .Fade(Clip.Self, (1.2f, 1), (1.5f, 0));
    }

    /// <summary>Adds a loop that plays under everything else until the boss dies.</summary>
    public static Figure Always(this Figure figure, Clip loop) =>
        figure with { Layers = [.. figure.Layers, FigureLayers.Life(loop, new Clip("Still", 0.1f))] };

    private static Keyframe[] Unfurl(float furled) => [(0, furled), (0.52f, furled), (0.7f, 1.12f, Ease.OutBack), (1, 1.1f), (1.2f, 1)];
}

namespace BrindleDash.Content;

/// <summary>Sine waves that fit a whole number of times into a looping clip. A lag is a share of one wave.</summary>
public static class Cycles
{
    public static Clip Sway(this Clip clip, string part, float degrees, float lag = 0, int times = 1) =>
        clip.Rotate(part, Wave(clip, degrees, -degrees, lag, times));

    /// <summary>Rises from rest by a height and comes back.</summary>
    public static Clip Bob(this Clip clip, string part, float height, float lag = 0, int times = 1) => clip.MoveY(part, Wave(clip, height, 0, lag, times));

    public static Clip Shift(this Clip clip, string part, float distance, float lag = 0, int times = 1) =>
        clip.MoveX(part, Wave(clip, distance, -distance, lag, times));

    public static Clip Throb(this Clip clip, string part, float share, float lag = 0, int times = 1) =>
        clip.Scale(part, Wave(clip, 1 + share, 1 - share, lag, times));

    /// <summary>Stretches and squashes, keeping the part's bulk.</summary>
    public static Clip Breathe(this Clip clip, string part, float share, float lag = 0, int times = 1) => clip
        .ScaleY(part, Wave(clip, 1 + share, 1 - share, lag, times))
        .ScaleX(part, Wave(clip, 1 - share / 2, 1 + share / 2, lag, times));

    // The keys start a wave before the clip, so that a lagging wave is already under way at its start.
    private static Keyframe[] Wave(Clip clip, float first, float second, float lag, int times) =>
        [.. Enumerable.Range(-2, 2 * times + 3).Select(half => new Keyframe((half / 2f + lag) * clip.Length / times, half % 2 == 0 ? first : second))];
}

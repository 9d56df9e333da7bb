namespace BrindleDash.Game.Framework;

/// <summary>A picture that runs through its frames, round and round.</summary>
public class KitMovieClip(float secondsPerFrame, params Sprite[] frames) : KitImage
{
    private float _played;

    public bool playing { get; set; } = true;

    public int frame => (int)(_played / secondsPerFrame) % frames.Length;

    protected override void OnFrame()
    {
        _played += playing ? Time.Delta : 0;
        texture = frames[frame];
    }
}

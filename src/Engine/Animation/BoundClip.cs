/*
 * Applies one clip to the parts of one animator. The constructor looks up the parts by name once
 * and keeps each at the index of its track, swap or driver, so Pose can walk both lists together.
 * A part that was not found stays null and is passed over.
 */
namespace BrindleDash.Engine;

/// <summary>A clip with its parts looked up under one animator.</summary>
internal sealed class BoundClip
{
    private readonly Clip _clip;
    private readonly PosedPart?[] _tracked;
    private readonly PosedPart?[] _swapped;
    private readonly PosedPart?[] _driven;

    public BoundClip(Clip clip, Func<string, PosedPart?> findPart)
    {
        _clip = clip;
        _tracked = [.. clip.Tracks.Select(track => findPart(track.Part))];
        _swapped = [.. clip.Swaps.Select(swap => findPart(swap.Part))];
        _driven = [.. clip.Drivers.Select(driver => findPart(driver.Part))];
        for (var index = 0; index < _tracked.Length; index++)
        {
            _tracked[index]?.Claim(clip.Tracks[index].Channel);
        }
    }

    /// <param name="leads">False for a clip that is fading out, which has no say in what cannot be blended.</param>
    public void Pose(double elapsed, float weight, bool leads)
    {
        // At 2.5 seconds a looping clip of 1 second is read at 0.5, while one that does not loop
        // holds its end, at 1.
        var time = (float)(_clip.Loops ? elapsed % _clip.Length : Math.Min(elapsed, _clip.Length));
        for (var index = 0; index < _tracked.Length; index++)
        {
            var (_, channel, curve) = _clip.Tracks[index];
            // Added by weight, so that two fading clips can share a channel of the same part.
            _tracked[index]?.Add(channel, curve.At(time), weight);
        }

        for (var index = 0; leads && index < _swapped.Length; index++)
        {
            var (_, from, until, variant) = _clip.Swaps[index];
            // The end is exclusive, so where one swap ends as the next begins, only the next
            // applies.
            if (_swapped[index] is { } part && time >= from && time < until)
            {
                part.Variant = variant;
            }
        }

        for (var index = 0; leads && index < _driven.Length; index++)
        {
            if (_driven[index] is { } part)
            {
                _clip.Drivers[index].Apply(part.Node, time);
            }
        }
    }
}

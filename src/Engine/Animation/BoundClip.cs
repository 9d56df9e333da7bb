namespace BrindleDash.Engine;

/// <summary>A clip with its parts looked up under one animator.</summary>
internal sealed class BoundClip
{
    private readonly Clip _clip;

    // Only the tracks and swaps of the parts that this figure has, each beside its part, so that a pose reads them in one pass.
    private readonly (PosedPart Part, PoseChannel Channel, Curve Curve)[] _tracks;
    private readonly (PosedPart Part, float From, float Until, string Variant)[] _swaps;
    private readonly PosedPart?[] _driven;

    public BoundClip(Clip clip, Func<string, PosedPart?> findPart)
    {
        _clip = clip;
        _tracks = [.. clip.Tracks.Select(track => (Part: findPart(track.Part), track.Channel, track.Curve)).Where(track => track.Part is not null).Select(track => (track.Part!, track.Channel, track.Curve))];
        _swaps = [.. clip.Swaps.Select(swap => (Part: findPart(swap.Part), swap.From, swap.Until, swap.Variant)).Where(swap => swap.Part is not null).Select(swap => (swap.Part!, swap.From, swap.Until, swap.Variant))];
        _driven = [.. clip.Drivers.Select(driver => findPart(driver.Part))];
        foreach (var (part, channel, _) in _tracks)
        {
            part.Claim(channel);
        }
    }

    /// <param name="leads">False for a clip that is fading out, which has no say in what cannot be blended.</param>
    public void Pose(double elapsed, float weight, bool leads)
    {
        var time = (float)(_clip.Loops ? elapsed % _clip.Length : Math.Min(elapsed, _clip.Length));
        foreach (ref readonly var track in _tracks.AsSpan())
        {
            track.Part.Add(track.Channel, track.Curve.At(time), weight);
        }

        if (!leads)
        {
            return;
        }

        foreach (ref readonly var swap in _swaps.AsSpan())
        {
            if (time >= swap.From && time < swap.Until)
            {
                swap.Part.Variant = swap.Variant;
            }
        }

        for (var index = 0; index < _driven.Length; index++)
        {
            if (_driven[index] is { } part)
            {
                _clip.Drivers[index].Apply(part.Node, time);
            }
        }
    }
}

namespace BrindleDash.Engine;

/// <summary>
/// Keyed movement of the nodes under an animator. A part is named by its node's name or path, or by <see cref="Self"/>;
/// one that a figure lacks is skipped, so that figures can share clips. Keys are (seconds, value) and ease in and out
/// unless they say otherwise. Moves, turns and scales count from the rest pose, to which a part returns when no clip keys it.
/// </summary>
public sealed class Clip(string name, float length, bool loops = false)
{
    public const string Self = "";

    public string Name { get; } = name;
    public float Length { get; } = length > 0 ? length : throw new ArgumentOutOfRangeException(nameof(length));
    public bool Loops { get; } = loops;

    internal List<(string Part, PoseChannel Channel, Curve Curve)> Tracks { get; } = [];
    internal List<(string Part, float From, float Until, string Variant)> Swaps { get; } = [];
    internal List<(string Part, Action<Node, float> Apply)> Drivers { get; } = [];
    internal List<(float Time, Action<Node> Fire)> Events { get; } = [];

    public Clip MoveX(string part, params Keyframe[] keys) => Track(part, PoseChannel.X, keys);

    public Clip MoveY(string part, params Keyframe[] keys) => Track(part, PoseChannel.Y, keys);

    /// <summary>Degrees counter-clockwise.</summary>
    public Clip Rotate(string part, params Keyframe[] keys) => Track(part, PoseChannel.Rotation, keys);

    public Clip Scale(string part, params Keyframe[] keys) => ScaleX(part, keys).ScaleY(part, keys);

    public Clip ScaleX(string part, params Keyframe[] keys) => Track(part, PoseChannel.ScaleX, keys);

    public Clip ScaleY(string part, params Keyframe[] keys) => Track(part, PoseChannel.ScaleY, keys);

    /// <summary>Keys the node's opacity itself, and so can show a part that is invisible at rest.</summary>
    public Clip Fade(string part, params Keyframe[] keys) => Track(part, PoseChannel.Opacity, keys);

    /// <summary>Shows one of a puppet part's other sprites for a stretch of the clip.</summary>
    public Clip Swap(string part, string variant, float from = 0, float until = float.PositiveInfinity)
    {
        Swaps.Add((part, from, until, variant));
        return this;
    }

    /// <summary>Keys any number of a component. It is not blended, and keeps its last value after the clip.</summary>
    public Clip Drive<T>(string part, Action<T, float> set, params Keyframe[] keys) where T : class
    {
        var curve = Curve.Smooth(keys);
        Drivers.Add((part, (node, time) => set(node.Get<T>(), curve.At(time))));
        return this;
    }

    /// <summary>Switches a part on or off at a moment. It stays so after the clip.</summary>
    public Clip Activate(string part, float time, bool isActive = true) => Call(time, node => Locate(node, part)?.SetActive(isActive));

    /// <summary>Tells every <see cref="IClipEventReceiver"/> beside the animator.</summary>
    public Clip Event(float time, int index) => Call(time, node =>
    {
        for (var place = 0; place < node.Components.Count; place++)
        {
            (node.Components[place] as IClipEventReceiver)?.OnClipEvent(index);
        }
    });

    /// <summary>Calls the nearest component of a kind at or above the animator.</summary>
    public Clip Call<T>(float time, Action<T> call) where T : Component =>
        Call(time, node => call(node.FindInParents<T>() ?? throw new InvalidOperationException($"The clip \"{Name}\" finds no {typeof(T).Name}.")));

    /// <summary>Calls back with the animator's node. No call is skipped, however long a frame is.</summary>
    public Clip Call(float time, Action<Node> call)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(time, Length);
        Events.Insert(Events.FindLastIndex(earlier => earlier.Time <= time) + 1, (time, call));
        return this;
    }

    public override string ToString() => Name;

    internal static Node? Locate(Node root, string part) => part == Self ? root : part.Contains('/') ? root.FindChild(part) : root.FindDescendant(part);

    private Clip Track(string part, PoseChannel channel, Keyframe[] keys)
    {
        Tracks.Add((part, channel, Curve.Smooth(keys)));
        return this;
    }
}

namespace BrindleDash.Engine;

/// <summary>A node that clips move. Each playing clip adds its share, and only the values that some clip keys are written.</summary>
internal sealed class PosedPart(Node node)
{
    private readonly float[] _change = new float[(int)PoseChannel.Opacity + 1];
    private Vector2 _restPosition = node.LocalPosition;
    private float _restRotation = node.LocalRotation;
    private Vector2 _restScale = node.LocalScale;
    private float _restOpacity = node.Opacity;
    private readonly PuppetPart? _skins = node.Find<PuppetPart>();
    private int _keyed;

    public Node Node => node;
    public string? Variant { get; set; }

    /// <summary>Takes the node's pose as it stands now as its rest, as on the day it was made.</summary>
    public void Rest() => (_restPosition, _restRotation, _restScale, _restOpacity) = (node.LocalPosition, node.LocalRotation, node.LocalScale, node.Opacity);

    public void Claim(PoseChannel channel) => _keyed |= 1 << (int)channel;

    public void Add(PoseChannel channel, float value, float weight)
    {
        var neutral = channel switch { PoseChannel.ScaleX or PoseChannel.ScaleY => 1, PoseChannel.Opacity => _restOpacity, _ => 0 };
        _change[(int)channel] += (value - neutral) * weight;
    }

    /// <summary>Writes the pose to the node and starts the next one from rest.</summary>
    public void Commit()
    {
        if (IsKeyed(PoseChannel.X) || IsKeyed(PoseChannel.Y))
        {
            var posed = _restPosition + new Vector2(Change(PoseChannel.X), Change(PoseChannel.Y));
            node.LocalPosition = new Vector2(IsKeyed(PoseChannel.X) ? posed.X : node.LocalPosition.X, IsKeyed(PoseChannel.Y) ? posed.Y : node.LocalPosition.Y);
        }

        if (IsKeyed(PoseChannel.Rotation))
        {
            node.LocalRotation = _restRotation + Change(PoseChannel.Rotation);
        }

        if (IsKeyed(PoseChannel.ScaleX) || IsKeyed(PoseChannel.ScaleY))
        {
            node.LocalScale = _restScale * new Vector2(1 + Change(PoseChannel.ScaleX), 1 + Change(PoseChannel.ScaleY));
        }

        if (IsKeyed(PoseChannel.Opacity))
        {
            node.Opacity = Math.Clamp(_restOpacity + Change(PoseChannel.Opacity), 0, 1);
        }

        _skins?.Show(Variant);
        Variant = null;
        _change.AsSpan().Clear();
    }

    private bool IsKeyed(PoseChannel channel) => (_keyed & 1 << (int)channel) != 0;

    private float Change(PoseChannel channel) => _change[(int)channel];
}

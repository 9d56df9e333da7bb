namespace BrindleDash.Content;

/// <summary>The timing of an attack in seconds: it winds up, snaps, and recovers.</summary>
public readonly record struct Beat(float WindUp = 0.35f, float Snap = 0.09f, float Recovery = 0.36f)
{
    public static Beat Usual => new(WindUp: 0.35f);

    /// <summary>For a shot that leaves as the clip starts. <see cref="ShotWindUp"/> gives the warning.</summary>
    public static Beat Sudden => new(WindUp: 0.02f, Snap: 0.06f, Recovery: 0.6f);

    /// <summary>When the blow lands or the shot leaves.</summary>
    public float Impact => WindUp + Snap;

    public float Length => Impact + Recovery;

    /// <summary>An empty clip of this length, in which the head roars around the impact.</summary>
    public Clip Begin(string name) => new Clip(name, Length).Swap(Joints.Head, "roar", WindUp * 0.4f, Impact + Recovery * 0.6f);

    /// <summary>Keys for a move or a turn: back to one value, through to the other, and home.</summary>
    public Keyframe[] Keys(float wound, float struck, float rest = 0) =>
        [(0, rest), (WindUp, wound, Ease.OutCubic), (Impact, struck, Ease.InQuad), (Impact + Recovery * 0.25f, struck), (Length, rest)];

    public Keyframe[] Scales(float wound, float struck) => Keys(wound, struck, rest: 1);
}

namespace BrindleDash.Content.StageMode;

/// <summary>An animation that every boss has. Each has its own layer and event, so any two can play at once.</summary>
/// <param name="EventIndex">Clear of the numbers that the figures' own clips report.</param>
internal sealed record Gesture(string Trigger, int EventIndex)
{
    // The sockets that every boss has.
    public const string Middle = "Middle";
    public const string LeftHand = "LeftHand";
    public const string RightHand = "RightHand";

    public static readonly Gesture Strike = new("StageStrike", 100);
    public static readonly Gesture Cast = new("StageCast", 101);
    public static readonly Gesture Roar = new("StageRoar", 102);
}

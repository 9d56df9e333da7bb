using System.Text.Json.Nodes;

namespace BrindleDash.Game.SdkBridge;

/// <summary>How the Java side of a phone describes its bridge.</summary>
public sealed partial class AndroidClass
{
    /// <summary>The description as it was read; empty when nothing was.</summary>
    internal string JsonString { get; set; } = "";

    internal JsonObject? jObject { get; set; }

    public static void Log()
    {
        var described = World.Current.State<AndroidClass>();
        if (described.jObject is { } description)
        {
            SdkLog.Log("clazz: ", description.ToJsonString());
        }
        else
        {
            SdkLog.LogWarning(isForceLog: true, "clazz: ", described.JsonString);
        }
    }
}

using System.Text.Json.Nodes;

namespace BrindleDash.Game.SdkBridge;

/// <summary>How the Java side of a phone describes its bridge: the text form of its activity is a JSON object of names.</summary>
public sealed class AndroidClass
{
    private string _jsonString = "";
    private JsonObject? jObject;

    private static AndroidClass Described => World.Current.State<AndroidClass>();

    /// <summary>Reads the names of the Java side's bridge object, and of the interface through which it calls the game.</summary>
    public static (JavaNames Bridge, JavaNames Lane) build()
    {
        using var player = Java.Runtime.OpenPlayerClass();
        using var activity = player.Get<IJavaObject>(Java.CurrentActivity);
        var described = Described;
        described.jObject = null;
        described._jsonString = activity.Call<string?>("toString") ?? "null";
        described.jObject = JsonNode.Parse(described._jsonString) as JsonObject ?? throw new FormatException("The activity does not describe a bridge.");
        return (new JavaNames(described.jObject, "bridge"), new JavaNames(described.jObject, "ILane"));
    }

    public static void Log()
    {
        if (Described.jObject is { } description)
        {
            SdkLog.Log("clazz: ", description.ToJsonString());
        }
        else
        {
            SdkLog.LogWarning(isForceLog: true, "clazz: ", Described._jsonString);
        }
    }
}

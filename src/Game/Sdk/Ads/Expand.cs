/*
 * Turns an ad event into JSON text, "{}" for null.
 */
namespace BrindleDash.Game.SdkBridge;

public static class Expand
{
    public static string CheckToJson(this AdEvent? adEvent) => adEvent?.ToString() ?? "{}";
}

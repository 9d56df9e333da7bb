/*
 * Finds resources of the current world by file name, JSON as unparsed text.
 */
namespace BrindleDash.Game.Framework;

public static class LoadUtil
{
    public static T? Load<T>(string fileName) where T : class => World.Current.Resources.Find<T>(fileName);

    public static string? LoadJsonMetaText(string fileName) => Load<string>(fileName);
}

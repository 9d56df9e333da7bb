/*
 * Resolves resources by path: the single-item overloads end in LoadUtil.Load, while LoadAll asks
 * the resources of the current world directly. The overloads that take a bundle name drop it and
 * call their shorter twin. A UI package is looked up by name first and added only if it is
 * missing, with a loader that reads its files from UiPackageFolder through the typed Load.
 */
namespace BrindleDash.Game.Framework;

/// <summary>Loads by path from the built-in resources. Nothing ships in a bundle, so a bundle's name is accepted and ignored.</summary>
public static class LoadManager
{
    public const string UiPackageFolder = "UiPackages";

    public static UiPackage? AddUiPackage(string pkgName) => AddUiPackage(pkgName, pkgName);

    public static UiPackage? AddUiPackage(string abName, string pkgName) =>
        UiPackage.GetByName(pkgName) ?? UiPackage.AddPackage(pkgName, (name, type) => Load($"{UiPackageFolder}/{name}", type));

    public static object? Load(string fileName) => Load<object>(fileName);

    public static object? Load(string abName, string fileName) => Load(fileName);

    /// <summary>
    /// Loads untyped and then tests the instance, so a resource of another type comes back as null
    /// instead of failing a cast.
    /// </summary>
    public static object? Load(string fileName, Type type) => Load(fileName) is { } found && type.IsInstanceOfType(found) ? found : null;

    public static object? Load(string abName, string fileName, Type type) => Load(fileName, type);

    public static T? Load<T>(string fileName) where T : class => LoadUtil.Load<T>(fileName);

    public static T? Load<T>(string abName, string fileName) where T : class => Load<T>(fileName);

    public static List<T> LoadAll<T>(string fileName) where T : class => World.Current.Resources.FindAll<T>(fileName);

    public static List<object> LoadAll(string fileName, Type type) => LoadAll<object>(fileName).FindAll(type.IsInstanceOfType);

    public static List<object> LoadAll(string abName, string fileName, Type type) => LoadAll(fileName, type);

    public static string? LoadJsonMetaText(string fileName) => LoadUtil.LoadJsonMetaText(fileName);
}

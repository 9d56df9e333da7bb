/*
 * Keeps one item per bundle name, and in it two indexes: from keys to full paths, and from keys to
 * loaded assets. Adding a bundle registers its item and then sends each asset path through
 * AppendAllValidPath, which files the path under its many keys. Loaded assets come in separately
 * through AddLoadedObject, which needs the item to be there first. Unloading drops the item
 * together with both indexes.
 */
namespace BrindleDash.Game.Framework;

/// <summary>Indexes bundles, so that an asset is found by its file name, with or without extension, or by any tail of its path.</summary>
public sealed partial class AssetObjectGroup : IDisposable
{
    private static readonly string[] TopFolders = ["assets/", "assetsmaster/"];

    private readonly Dictionary<string, AssetBundleItem> _items = [];

    /// <summary>
    /// Strips the folders in the order of the array, with case respected. So
    /// "assets/assetsmaster/ui/a.png" loses both and gives "ui/a.png", but
    /// "assetsmaster/assets/a.png" loses only the first.
    /// </summary>
    public static string RemoveTopAssetsDirName(string fullPath) => TopFolders.Aggregate(fullPath, WithoutPrefix);

    /// <summary>Every key that a path answers to, shortest first.</summary>
    public static List<string> GetAllFileNamePath(string fullPath, bool removeTopFolder)
    {
        var steps = (removeTopFolder ? RemoveTopAssetsDirName(fullPath) : fullPath).Split('/');
        // Without an extension this is 0, so the cut tail equals the whole one and Distinct drops
        // the double.
        var extensionLength = Path.GetExtension(steps[^1]).Length;
        // Counts steps from the end. With the top folder removed, "assets/ui/icon.png" gives
        // "icon.png", "icon", "ui/icon.png" and "ui/icon".
        var tails = Enumerable.Range(1, steps.Length).Select(count => string.Join('/', steps[^count..]));
        return [.. tails.SelectMany(tail => new[] { tail, tail[..^extensionLength] }).Distinct()];
    }

    public static void AppendAllValidPath(Dictionary<string, AssetNameLink> names, string fullPath) =>
        GetAllFileNamePath(fullPath, removeTopFolder: true).ForEach(key => AddAssetName(names, key, fullPath));

    public static void AddAssetName(Dictionary<string, AssetNameLink> names, string key, string fullPath) =>
        LinkAt(names, key).AddNode(new AssetNameNode(fullPath));

    public static void AddAssetObj(Dictionary<string, AssetObjectLink> objects, string key, BundleAsset asset) =>
        LinkAt(objects, key).AddNode(new AssetObjectNode(asset));

    public static void AddAllPathAssetObj(Dictionary<string, AssetObjectLink> objects, string fileName, string fullPath, BundleAsset asset)
    {
        GetAllFileNamePath(fullPath, removeTopFolder: false).ForEach(key => AddAssetObj(objects, key, asset));
        // The keys above keep the case of the full path, so a file name with capitals is filed as
        // given besides them.
        if (fileName != fileName.ToLowerInvariant())
        {
            AddAssetObj(objects, fileName, asset);
        }
    }

    /// <exception cref="ArgumentException">The name is taken.</exception>
    public AssetBundleItem AddAssetBundleItem(string bundleName, AssetBundle? bundle)
    {
        var item = new AssetBundleItem(bundleName, bundle);
        // Must come before the paths are appended: AppendAllValidPath looks the item up by name,
        // and would otherwise make one without a bundle, on which this Add would throw.
        _items.Add(bundleName, item);
        Array.ForEach(bundle?.GetAllAssetNames() ?? [], path => AppendAllValidPath(bundleName, path));
        return item;
    }

    /// <summary>
    /// An unknown name gets an item without a bundle, so a later AddAssetBundleItem for that name
    /// throws. The full name is stored in lower case, while the keys keep the case of the path.
    /// </summary>
    public void AppendAllValidPath(string bundleName, string fullPath)
    {
        var item = GetItem(bundleName) ?? AddAssetBundleItem(bundleName, bundle: null);
        item.AddFullName(fullPath);
        AppendAllValidPath(item.assetNames, fullPath);
    }

    /// <summary>Files each under its own name and the lower-case form of that.</summary>
    public void AddLoadedObject(string bundleName, IEnumerable<BundleAsset> assets)
    {
        // Assets for a bundle that has no item are dropped without an error.
        if (GetItem(bundleName) is not { } item)
        {
            return;
        }

        foreach (var asset in assets)
        {
            foreach (var key in new[] { asset.name.ToLowerInvariant(), asset.name }.Distinct())
            {
                AddAssetObj(item.assetObjs, key, asset);
            }
        }
    }

    public AssetBundleItem? GetItem(string bundleName) => _items.GetValueOrDefault(bundleName);

    public AssetBundle? GetAssetBundle(string bundleName) => GetItem(bundleName)?.assetBundle;

    public bool HasItem(string bundleName) => _items.ContainsKey(bundleName);

    /// <summary>
    /// Tries the name as asked and then in lower case, like the item's own HasAsset, but files
    /// nothing new on the way.
    /// </summary>
    public bool HasAsset(string bundleName, string fileName) =>
        GetItem(bundleName)?.assetNames is { } names && (names.ContainsKey(fileName) || names.ContainsKey(fileName.ToLowerInvariant()));

    /// <summary>Everything that was loaded from the bundle goes with it.</summary>
    public void Unload(string bundleName)
    {
        // The item leaves the dictionary before its bundle is unloaded, so a repeated or unknown
        // name does nothing.
        if (_items.Remove(bundleName, out var item))
        {
            item.assetBundle?.Unload(unloadAllLoadedObjects: true);
        }
    }

    /// <summary>
    /// Walks a copy of the keys, since Unload takes each one out of the dictionary.
    /// </summary>
    public void Dispose() => _items.Keys.ToList().ForEach(Unload);

    private static string WithoutPrefix(string path, string prefix) => path.StartsWith(prefix, StringComparison.Ordinal) ? path[prefix.Length..] : path;

    private static TLink LinkAt<TLink>(Dictionary<string, TLink> links, string key) where TLink : new() =>
        links.TryGetValue(key, out var link) ? link : links[key] = new TLink();
}

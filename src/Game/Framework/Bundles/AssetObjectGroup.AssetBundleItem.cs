namespace BrindleDash.Game.Framework;

public sealed partial class AssetObjectGroup
{
    /// <param name="assetBundle">Null for an item that was filled by paths alone.</param>
    public sealed record AssetBundleItem(string name, AssetBundle? assetBundle)
    {
        /// <summary>From the path inside the bundle's folder to the one below the top folders, both in lower case.</summary>
        public Dictionary<string, string> assetFullNameList { get; } = [];

        /// <summary>From a short key to the full paths that it may mean.</summary>
        public Dictionary<string, AssetNameLink> assetNames { get; } = [];

        public Dictionary<string, AssetObjectLink> assetObjs { get; } = [];

        public void AddFullName(string fullPath)
        {
            var path = RemoveTopAssetsDirName(fullPath.ToLowerInvariant());
            assetFullNameList[WithoutPrefix(path, $"{name}/")] = path;
        }

        public List<string> GetAllFileNameInDir(string folder) =>
            [.. assetFullNameList.Where(entry => entry.Key.StartsWith(folder.ToLowerInvariant(), StringComparison.Ordinal)).Select(entry => entry.Value)];

        public bool HasAsset(string fileName) => GetNameLink(fileName) is not null;

        /// <summary>A name that is known only in lower case is filed as it was asked, too, after which <see cref="Find"/> knows it.</summary>
        public AssetNameLink? GetNameLink(string fileName) =>
            assetNames.GetValueOrDefault(fileName)
            ?? (assetNames.TryGetValue(fileName.ToLowerInvariant(), out var link) ? assetNames[fileName] = link.Clone() : null);

        /// <summary>The first living asset of a kind under any of the paths that the name may mean.</summary>
        public BundleAsset? Find(string fileName, Type? type = null) =>
            assetNames.GetValueOrDefault(fileName)?.Select(node => GetObject(node.fullName, type)).FirstOrDefault(asset => asset is not null);

        public BundleAsset? GetObject(string fileName, Type? type = null) =>
            assetObjs.GetValueOrDefault(fileName)?.Find(type) is { IsAlive: true } asset ? asset : null;
    }
}

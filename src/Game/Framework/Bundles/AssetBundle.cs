/*
 * The constructor opens the zip in memory and indexes its files by lower-cased path, without
 * unpacking them. LoadAsset unpacks a file when it is first asked for and keeps the result, so
 * later calls get the same object. Unload empties both tables and closes the archive, after which
 * lookups find nothing.
 */
using System.IO.Compression;

namespace BrindleDash.Game.Framework;

/// <summary>A zip file of assets, whose paths count in lower case. Nothing of it is ever written to disk.</summary>
public sealed class AssetBundle
{
    private readonly ZipArchive _archive;
    private readonly Dictionary<string, ZipArchiveEntry> _entries = [];
    private readonly Dictionary<string, BundleAsset> _loaded = [];

    /// <exception cref="InvalidDataException">It is no zip file.</exception>
    public AssetBundle(byte[] file)
    {
        _archive = new ZipArchive(new MemoryStream(file));
        // Folder entries have an empty Name and are passed over.
        foreach (var entry in _archive.Entries.Where(entry => entry.Name.Length > 0))
        {
            // Of two paths that differ only in case, the later entry wins.
            _entries[entry.FullName.ToLowerInvariant()] = entry;
        }
    }

    /// <summary>A bundle in the player's data folder; null when there is none.</summary>
    public static AssetBundle? LoadFromFile(string fileName) => World.Current.Platform.Files.Read(fileName) is { } file ? new AssetBundle(file) : null;

    public string[] GetAllAssetNames() => [.. _entries.Keys];

    /// <summary>
    /// The paths come from the index itself, so LoadAsset cannot miss and the result holds no
    /// nulls.
    /// </summary>
    public BundleAsset[] LoadAllAssets() => [.. _entries.Keys.Select(path => LoadAsset(path)!)];

    public BundleAsset? LoadAsset(string path)
    {
        path = path.ToLowerInvariant();
        return _entries.TryGetValue(path, out var entry) ? _loaded.GetValueOrDefault(path) ?? (_loaded[path] = Read(entry)) : null;
    }

    public void Unload(bool unloadAllLoadedObjects)
    {
        foreach (var asset in _loaded.Values)
        {
            // With true, assets already handed out are marked dead for whoever still holds them;
            // with false they stay usable, as their bytes are already unpacked.
            asset.IsAlive = !unloadAllLoadedObjects;
        }

        _loaded.Clear();
        // With the index empty, a later LoadAsset answers null instead of opening an entry of the
        // closed archive.
        _entries.Clear();
        _archive.Dispose();
    }

    private static BundleAsset Read(ZipArchiveEntry entry)
    {
        using var packed = entry.Open();
        var unpacked = new MemoryStream();
        packed.CopyTo(unpacked);
        var (name, bytes) = (Path.GetFileNameWithoutExtension(entry.Name), unpacked.ToArray());
        // The extension decides the kind, whatever its case. A .png that yields no sprite falls
        // through to a plain BundleAsset, so its bytes can still be had.
        return Path.GetExtension(entry.Name).ToLowerInvariant() switch
        {
            ".png" when Sprite.FromPng(entry.FullName, bytes) is { } sprite => new BundlePicture(name, bytes, sprite),
            ".txt" or ".json" or ".csv" => new BundleText(name, bytes),
            _ => new BundleAsset(name, bytes),
        };
    }
}

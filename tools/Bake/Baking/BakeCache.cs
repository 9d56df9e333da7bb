using System.Security.Cryptography;

namespace BrindleDash.Bake.Baking;

/// <summary>Finished results under the hash of what made them, shared by all of a user's checkouts. Losing it only costs time.</summary>
internal sealed class BakeCache(string folder)
{
    public const string FolderVariable = "BRINDLE_DASH_BAKE_CACHE";

    private const long LargestTotal = 512L << 20;
    private const string Extension = ".baked";

    public static BakeCache ForUser()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return new(Environment.GetEnvironmentVariable(FolderVariable) is { Length: > 0 } chosen ? chosen : Path.Combine(home, "brindle-dash-bake"));
    }

    public byte[] GetOrMake(string key, Func<byte[]> make)
    {
        var path = Path.Combine(folder, key + Extension);
        byte[]? result = null;
        Attempt(() => result = Read(path));
        if (result is null)
        {
            result = make();
            Attempt(() => Write(path, result));
        }

        return result;
    }

    /// <summary>Drops the entries that were used longest ago, until the rest fit the limit.</summary>
    public void Prune() => Attempt(() =>
    {
        var total = 0L;
        foreach (var file in new DirectoryInfo(folder).GetFiles($"*{Extension}").OrderByDescending(file => file.LastWriteTimeUtc))
        {
            total += file.Length;
            if (total > LargestTotal)
            {
                file.Delete();
            }
        }
    });

    private static byte[]? Read(string path)
    {
        if (!File.Exists(path) || File.ReadAllBytes(path) is not { Length: >= SHA256.HashSizeInBytes } stored)
        {
            return null;
        }

        File.SetLastWriteTimeUtc(path, DateTime.UtcNow);
        var result = stored[SHA256.HashSizeInBytes..];
        return stored.AsSpan().StartsWith(SHA256.HashData(result)) ? result : null;
    }

    private void Write(string path, byte[] result)
    {
        // Another build may be reading this very entry, so it appears whole or not at all.
        var draft = Path.Combine(Directory.CreateDirectory(folder).FullName, $"draft-{Guid.NewGuid():N}{Extension}");
        File.WriteAllBytes(draft, [.. SHA256.HashData(result), .. result]);
        File.Move(draft, path, overwrite: true);
    }

    private void Attempt(Action action)
    {
        try
        {
            action();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Console.WriteLine($"Going on without the cache in {folder}: {fault.Message}");
        }
    }
}

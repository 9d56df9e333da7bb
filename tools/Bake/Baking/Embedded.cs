namespace BrindleDash.Bake.Baking;

/// <summary>The files that are built into this tool.</summary>
internal static class Embedded
{
    public static byte[] Read(string name)
    {
        using var reader = new BinaryReader(typeof(Embedded).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadBytes((int)reader.BaseStream.Length);
    }

    /// <summary>A hash of the sources embedded under <paramref name="folder"/> and of the version of the library that they use.</summary>
    public static string HashSources(string folder, Type library) => typeof(Embedded).Assembly.GetManifestResourceNames()
        .Where(name => name.StartsWith($"{folder}/", StringComparison.Ordinal))
        .Order(StringComparer.Ordinal)
        .Aggregate(new Fingerprint().Add($"{library.Assembly.GetName().Version}"), (print, name) => print.Add(Convert.ToBase64String(Read(name))))
        .ToString();
}

/*
 * Builds the paths of the window icon, atlases and sounds from the program's own folder, so the
 * current working directory does not matter.
 */
namespace BrindleDash.Desktop;

/// <summary>Where the bake's files lie beside the program.</summary>
internal static class AssetFiles
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "assets");

    public static string WindowIcon => Path.Combine(Folder, "Icon.bmp");

    public static string Of(Atlas atlas) => Path.Combine(Folder, "atlases", $"{atlas.Name}.texels");

    public static string Of(Sound sound) => Path.Combine(Folder, "sounds", $"{sound.Name}.wav");
}

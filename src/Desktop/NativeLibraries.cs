/*
 * Maps the SDL2 import name to the file name that each system uses, through a resolver that
 * Register installs for this assembly.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace BrindleDash.Desktop;

/// <summary>Finds the native libraries that come with MonoGame, whose file names differ by system.</summary>
internal static class NativeLibraries
{
    public const string Sdl = "SDL2";

    /// <summary>
    /// The runtime accepts one resolver per assembly and throws at a second, so Lazy makes repeated
    /// calls to Register harmless.
    /// </summary>
    private static readonly Lazy<bool> Resolver = new(() =>
    {
        NativeLibrary.SetDllImportResolver(typeof(NativeLibraries).Assembly, Resolve);
        return true;
    });

    public static void Register() => _ = Resolver.Value;

    private static nint Resolve(string name, Assembly assembly, DllImportSearchPath? paths)
    {
        var file = name switch
        {
            Sdl when OperatingSystem.IsLinux() => "libSDL2-2.0.so.0",
            Sdl when OperatingSystem.IsMacOS() => "libSDL2-2.0.0.dylib",
            _ => name,
        };
        // Zero hands the search back to the runtime's default loading.
        return NativeLibrary.TryLoad(file, assembly, paths, out var library) ? library : 0;
    }
}

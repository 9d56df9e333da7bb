using System.CommandLine;
using BrindleDash.Content;

namespace BrindleDash.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        using var atlases = new AtlasCache();
        using var window = PlayWindow.Open();
        var world = new World(new Platform { Atlases = atlases, Clipboard = new SystemClipboard() });
        Boot.Start(world, args.Contains("stages") ? GameMode.Stages : GameMode.Main);
        window.Play(world, atlases, default);
        return 0;
    }
}

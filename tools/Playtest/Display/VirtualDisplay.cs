using System.Buffers.Binary;
using System.ComponentModel;
using System.Diagnostics;
using BrindleDash.Desktop;

namespace BrindleDash.Playtest;

/// <summary>An X server of our own that shows nothing, for machines without a screen and for runs that must not disturb one.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("brindle-dash-display-");
    private readonly Process _server;
    private readonly int _width;

    public VirtualDisplay(int width = 1920, int height = 1080)
    {
        _width = width;
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp", "-noreset", "-fbdir", _folder.FullName];
        try
        {
            _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        }
        catch (Win32Exception)
        {
            throw new PlaytestException("Xvfb is needed, and is not installed.");
        }

        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new PlaytestException($"Xvfb did not start: {_server.StandardError.ReadToEnd()}"));
    }

    public string Name { get; }

    /// <summary>Gives this process a display if it has none.</summary>
    public static VirtualDisplay? UnlessPresent()
    {
        if (!Sdl.LacksDisplay)
        {
            return null;
        }

        var display = new VirtualDisplay();
        Environment.SetEnvironmentVariable("DISPLAY", display.Name);
        Sdl.SetEnvironmentVariable("DISPLAY", display.Name);
        return display;
    }

    /// <summary>What the screen shows at a pixel, as 0xRRGGBB.</summary>
    public int ColourAt(int x, int y)
    {
        // The server keeps its screen in this file: a header, a table of colours, and then four bytes to a pixel.
        const int ColourCountOffset = 76;
        const int ColourLength = 12;
        var dump = File.ReadAllBytes(_folder.GetFiles().Single().FullName).AsSpan();
        var pixels = dump[(BinaryPrimitives.ReadInt32BigEndian(dump) + BinaryPrimitives.ReadInt32BigEndian(dump[ColourCountOffset..]) * ColourLength)..];
        return BinaryPrimitives.ReadInt32LittleEndian(pixels[((y * _width + x) * sizeof(int))..]) & 0xffffff;
    }

    public void Dispose()
    {
        _server.Terminate();
        _server.WaitForExit();
        _server.Dispose();
        _folder.Delete(recursive: true);
    }
}

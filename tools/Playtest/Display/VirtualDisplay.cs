using System.Buffers.Binary;
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using BrindleDash.Desktop;

namespace BrindleDash.Playtest;

/// <summary>An X server of our own that shows nothing, for machines without a screen and for runs that must not disturb one.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const int Colour = 0xffffff;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("brindle-dash-display-");
    private readonly Process _server;
    private readonly int _width;
    private byte[]? _screen;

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

    private string ScreenFile => _folder.GetFiles().Single().FullName;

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
    public int ColourAt(int x, int y) => BinaryPrimitives.ReadInt32LittleEndian(Pixels(File.ReadAllBytes(ScreenFile))[((y * _width + x) * sizeof(int))..]) & Colour;

    /// <summary>Whether any pixel of the screen is other than black. It reads the screen into a buffer that it keeps, so that it can be asked often.</summary>
    public bool IsLit()
    {
        using (var file = File.OpenHandle(ScreenFile))
        {
            _screen ??= new byte[RandomAccess.GetLength(file)];
            RandomAccess.Read(file, _screen, 0);
        }

        var pixels = MemoryMarshal.Cast<byte, int>(Pixels(_screen));
        var (colour, whole) = (new Vector<int>(Colour), pixels.Length - pixels.Length % Vector<int>.Count);
        for (var pixel = 0; pixel < whole; pixel += Vector<int>.Count)
        {
            if (!Vector.EqualsAll(new Vector<int>(pixels[pixel..]) & colour, Vector<int>.Zero))
            {
                return true;
            }
        }

        foreach (var pixel in pixels[whole..])
        {
            if ((pixel & Colour) != 0)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Ends the server, as a logout or a crash of it would, under the windows that it shows.</summary>
    public void Stop()
    {
        _server.Terminate();
        _server.WaitForExit();
    }

    public void Dispose()
    {
        Stop();
        _server.Dispose();
        _folder.Delete(recursive: true);
    }

    // The server keeps its screen in this file: a header, a table of colours, and then four bytes to a pixel, of which the last is unused.
    private static Span<byte> Pixels(Span<byte> dump)
    {
        const int ColourCountOffset = 76;
        const int ColourLength = 12;
        return dump[(BinaryPrimitives.ReadInt32BigEndian(dump) + BinaryPrimitives.ReadInt32BigEndian(dump[ColourCountOffset..]) * ColourLength)..];
    }
}

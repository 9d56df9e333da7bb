using System.Diagnostics;
using System.Globalization;
using BrindleDash.Desktop;

namespace BrindleDash.Playtest;

/// <summary>The real program in a real window on a display of its own, worked through xdotool. Places are on the design <see cref="Screen"/>.</summary>
public sealed class RealWindow : IDisposable
{
    private const int DragSteps = 10;
    private const string Frame = "sleep 0.02";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("brindle-dash-");
    private readonly string _window;

    /// <summary>Starts the program on an empty data folder, and waits for its first frame.</summary>
    public RealWindow(string? program = null, Action<ProcessStartInfo>? adjust = null)
    {
        Program = new RunningProgram(DataFolder, Display, program, adjust);
        try
        {
            Program.WaitForLog(Milestones.FirstFrame);
            _window = Xdotool("search --onlyvisible --name ^Brindle.Dash$").Trim();

            // No window manager runs here to do this.
            Do($"windowmove {_window} 0 0 windowfocus {_window}");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public VirtualDisplay Display { get; } = new(1280, 800);
    public RunningProgram Program { get; }
    public string DataFolder => _folder.FullName;

    public (int Width, int Height) Size
    {
        get
        {
            var sides = Xdotool($"getwindowgeometry {_window}").Trim().Split(' ')[^1].Split('x');
            return (int.Parse(sides[0], CultureInfo.InvariantCulture), int.Parse(sides[1], CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Clicks as fast as a mouse can: down and up within one frame.</summary>
    public RealWindow Click(Vector2 point) => Do($"{Move(point)} mousedown 1 mouseup 1");

    public RealWindow Press(Vector2 point) => Do($"{Move(point)} mousedown 1");

    public RealWindow MoveTo(Vector2 point) => Do(Move(point));

    public RealWindow Release() => Do("mouseup 1");

    public RealWindow Drag(Vector2 from, Vector2 to) => Press(from)
        .Do(string.Join(' ', Enumerable.Range(1, DragSteps).Select(step => $"{Frame} {Move(Vector2.Lerp(from, to, (float)step / DragSteps))}")))
        .Release();

    /// <param name="keys">In X's names, such as "Escape" or "ctrl+v".</param>
    public RealWindow PressKey(string keys) => Do($"key {keys}");

    public RealWindow Type(string text) => Do($"type \"{text}\"");

    public RealWindow Resize(int width, int height) => Do($"windowsize --sync {_window} {width} {height}");

    public RealWindow Minimise() => Do($"windowunmap --sync {_window}");

    public RealWindow Restore() => Do($"windowmap --sync {_window} windowfocus {_window}");

    public RealWindow TakeFocusAway() => Do($"windowfocus {Xdotool("search --maxdepth 0 --name ^").Trim()}");

    public void Close() => CloseBox.Click(Display.Name, nint.Parse(_window, CultureInfo.InvariantCulture));

    /// <summary>What the window shows at a place, as 0xRRGGBB.</summary>
    public int ColourAt(Vector2 point)
    {
        var (x, y) = ToPixel(point);
        return Display.ColourAt(x, y);
    }

    /// <summary>Runs a chain of xdotool's commands.</summary>
    public RealWindow Do(string commands)
    {
        Xdotool(commands);
        return this;
    }

    public void Dispose()
    {
        Program.Dispose();
        Display.Dispose();
        _folder.Delete(recursive: true);
    }

    // Worked out afresh and not with the program's own letterbox, so that a mistake in that cannot cancel out.
    private (int X, int Y) ToPixel(Vector2 point)
    {
        var (width, height) = Size;
        var scale = Math.Min(width / Screen.Width, height / Screen.Height);
        return ((int)(width / 2f + point.X * scale), (int)(height / 2f - point.Y * scale));
    }

    private string Move(Vector2 point)
    {
        var (x, y) = ToPixel(point);
        return $"mousemove {x} {y}";
    }

    private string Xdotool(string commands)
    {
        var start = new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true, RedirectStandardError = true };
        (start.Environment["DISPLAY"], start.Environment["LC_ALL"]) = (Display.Name, "C.UTF-8");
        using var tool = Process.Start(start)!;
        var (output, complaint) = (tool.StandardOutput.ReadToEnd(), tool.StandardError.ReadToEnd());
        tool.WaitForExit();
        return tool.ExitCode == 0 ? output : throw new PlaytestException($"xdotool {commands} failed: {complaint}");
    }
}

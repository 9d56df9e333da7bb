/*
 * Drives the desktop host from outside, with real clicks, keys, signals and window changes, and
 * judges it by its log, the colours on screen, its exit code and the preferences it leaves. Each
 * test starts its own window, mostly with the probe program. Input arrives some time after it is
 * sent, so a test waits for a log line or a colour before it goes on. Preferences are read only
 * after the program has ended and let go of its folder.
 */
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

namespace BrindleDash.Desktop.Tests;

/// <summary>The host in a real window, around a test card that logs what reaches it.</summary>
public sealed class WindowTests
{
    private const int Red = 0xff0000;
    private const int Blue = 0x0000ff;
    /// <summary>
    /// A point inside the card's red square; 120 units to the right of it the card is blue.
    /// </summary>
    private static readonly Vector2 Square = new(300, 600);

    /// <summary>
    /// Runs before each test, so the whole class is skipped where there is no Linux.
    /// </summary>
    public WindowTests() => Scratch.NeedLinux();

    [Fact]
    public void The_picture_and_the_pointer_agree_at_every_size()
    {
        using var window = new RealWindow(Scratch.Probe);
        Assert.Equal((405, 720), window.Size);

        // The first window is too wide and gets bars at its sides; the second is too tall and gets
        // them above and below. Each bar point lies outside the card and must be black.
        foreach (var (width, height, bar, target) in new[] { (1200, 700, new Vector2(-600, 0), "-500,900"), (300, 780, new Vector2(0, 1100), "500,-900") })
        {
            window.Resize(width, height);
            window.Program.WaitUntil(
                () => (window.ColourAt(Square), window.ColourAt(Square + new Vector2(120, 0)), window.ColourAt(bar)) == (Red, Blue, 0), "the card between its bars");
            // The sign is 1 for the wide window and -1 for the tall one, which clicks the opposite
            // corner. The second wait therefore cannot be met by the line from the first.
            window.Click(new Vector2(-500, 900) * Math.Sign(width - height)).Program.WaitForLog($"PointerDown {target}");
        }
    }

    [Fact]
    public void No_click_or_key_is_lost_and_the_finger_lifts_with_the_focus()
    {
        using var window = new RealWindow(Scratch.Probe);

        // One click and 19 repeats, a millisecond apart, make the 20 presses counted below;
        // buttons 3 and 4 must not add to them. The "@" is sent last, so once it is logged the
        // earlier input has been handled.
        window.Click(Square).Do("click --repeat 19 --delay 1 1 click 3 click 4").PressKey("Escape").Type("a@").Program.WaitForLog("Text @");
        Assert.Equal(20, Regex.Count(window.Program.Log, "PointerDown"));
        // With (?s) the dots match line breaks too, so this checks the order across the whole log.
        Assert.Matches(@"(?s)Wheel 1.*KeyDown Escape.*KeyUp Escape.*Text a", window.Program.Log);

        window.Drag(Square, new Vector2(-200, -400)).Program.WaitForLog("PointerUp -200,-400");
        window.Press(new Vector2(100, 100)).Program.WaitForLog("PointerDown 100,100");
        // The button is still down when the focus goes, so the host has to lift the finger itself,
        // at the last known point.
        window.TakeFocusAway().Program.WaitForLog("Cancelled PointerUp 100,100");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_next_press_counts_after_the_button_was_let_go_out_of_the_windows_sight(bool drags)
    {
        using var window = new RealWindow(Scratch.Probe);
        window.Press(Square).Program.WaitForLog("PointerDown");
        window.Minimise().Program.WaitForLog("Heard pause True");

        // A point that the pointer has not visited before, so that the wait cannot be met by an older line.
        var back = new Vector2(-200, 300);
        // The button is let go while the window is minimised, so the program is not told of it and
        // may still believe it held.
        window.Release().Restore().MoveTo(back).Program.WaitForLog("PointerMove -200,300");

        // A drag leaves the button down and a click lets it go; in both cases the press must be
        // logged as a new one.
        _ = drags ? window.Press(back).MoveTo(new Vector2(100, 100)) : window.Click(back);

        window.Program.WaitForLog("PointerDown -200,300");
    }

    [Fact]
    public void Atlases_make_room_for_each_other_and_come_back_when_needed()
    {
        using var window = new RealWindow(Scratch.Probe);

        // The colour is checked after the log line, so the card has to be drawn properly once the
        // loading is over.
        window.PressKey("Return").Program.WaitForLog("Most loaded").WaitUntil(() => window.ColourAt(Square) == Red, "the card");

        Assert.InRange(int.Parse(Regex.Match(window.Program.Log, @"Most loaded (\d+)").Groups[1].Value), 64, 96);
    }

    [Fact]
    public void Minimising_pauses_and_restoring_goes_on()
    {
        using var window = new RealWindow(Scratch.Probe);

        window.Minimise().Program.WaitForLog("Heard pause True");
        window.Restore().Program.WaitForLog("Heard pause False").WaitUntil(() => window.ColourAt(Square) == Red, "the card");
    }

    [Theory]
    [InlineData("close box")]
    [InlineData("SIGTERM")]
    [InlineData("Ctrl+C")]
    [InlineData("two signals at once")]
    public void Each_way_out_is_a_proper_quit_even_with_the_server_up_and_no_sound_device(string way)
    {
        // Leaves OpenAL without a driver to open, so the program has to carry on in silence.
        using var window = new RealWindow(Scratch.Probe, start => start.Environment["ALSOFT_DRIVERS"] = "none");
        window.Program.WaitForLog("Reply HTTP 200, keys True").WaitForLog("plays in silence");

        // Held as Action variables so that + can join them into one delegate, which sends both
        // signals one right after the other.
        Action terminate = window.Program.Process.Terminate;
        Action interrupt = window.Program.Process.Interrupt;
        var leave = way switch { "close box" => window.Close, "SIGTERM" => terminate, "Ctrl+C" => interrupt, _ => terminate + interrupt };
        leave();

        Assert.Equal(0, window.Program.WaitForExit());
        // Read from disk after the exit, so the value set at the farewell must have been committed
        // before the process ended.
        Assert.Equal("heard", Scratch.ReadPreferences(window.DataFolder)["farewell"]);
    }

    /// <summary>A logout or a shutdown signals the game and waits for it, and a box would hold it up with nobody there to dismiss it.</summary>
    [Theory]
    [InlineData("SIGTERM")]
    [InlineData("Ctrl+C")]
    public void A_signalled_quit_whose_last_save_fails_says_so_on_the_terminal_alone_and_fails(string way)
    {
        // With the variable removed a box is allowed again. If the program showed one here, it
        // would wait for somebody to dismiss it and not exit.
        using var window = new RealWindow(Scratch.Probe, start => start.Environment.Remove(Sdl.NoMessageBox));
        window.Program.WaitForLog("Reply HTTP 200, keys True");
        using (var meddler = new SqliteConnection($"Data Source={Path.Combine(window.DataFolder, SqlitePreferenceStore.FileName)};Pooling=false"))
        {
            meddler.Open();
            // Only the key written at the farewell is refused, so earlier saves succeed and just
            // the last one fails.
            new SqliteCommand("CREATE TRIGGER full BEFORE INSERT ON preferences WHEN new.key = 'farewell' BEGIN SELECT raise(FAIL, 'full'); END", meddler)
                .ExecuteNonQuery();
        }

        Action leave = way == "SIGTERM" ? window.Program.Process.Terminate : window.Program.Process.Interrupt;
        leave();

        Assert.Equal(1, window.Program.WaitForExit());
        Assert.Contains("Brindle Dash could not save your latest progress", window.Program.Printed);
    }

    /// <summary>The window library cannot go on without its display, and the system ends the program; what it holds is written first.</summary>
    [Fact]
    public void A_display_that_goes_away_ends_the_game_with_its_farewell_heard()
    {
        using var window = new RealWindow(Scratch.Probe);
        window.Program.WaitForLog("Reply HTTP 200, keys True");

        // Stops the display under the running program, which then cannot end with code 0 but must
        // still have stored its farewell.
        window.Display.Stop();

        Assert.NotEqual(0, window.Program.WaitForExit());
        Assert.Equal("heard", Scratch.ReadPreferences(window.DataFolder)["farewell"]);
        Assert.Contains("The display is gone", window.Program.Log);
    }

    [Fact]
    public void The_mix_reaches_the_sound_device()
    {
        using var scratch = new Scratch();
        var (settings, recording) = (Path.Combine(scratch.Path, "alsoft.conf"), Path.Combine(scratch.Path, "mix.wav"));
        // OpenAL Soft's wave driver writes the mix to this file in place of a sound device.
        File.WriteAllText(settings, $"[wave]\nfile = {recording}\n");

        using var window = new RealWindow(Scratch.Probe, start => (start.Environment["ALSOFT_DRIVERS"], start.Environment["ALSOFT_CONF"]) = ("wave", settings));

        const int MoreThanIsQueuedAtFirst = 200_000;
        // Silence is written as zeros, so only other bytes count. The threshold lies above what is
        // queued at the start, so the sound must keep flowing to reach it.
        window.Program.WaitUntil(() => File.Exists(recording) && File.ReadAllBytes(recording).Count(part => part != 0) > MoreThanIsQueuedAtFirst, "the tune");
    }
}

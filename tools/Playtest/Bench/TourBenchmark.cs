using System.Diagnostics;
using BrindleDash.Desktop;

namespace BrindleDash.Playtest;

/// <summary>
/// Memory and stalls in real play: every page, a purchase, and a string of lands and bosses, through the program's own renderer at 540 x 960, with
/// its sound and its server. The driver's own memory is counted too.
/// </summary>
internal sealed class TourBenchmark : Benchmark
{
    /// <summary>Software OpenGL is slow, and memory does not depend on the rate.</summary>
    private const int FramesToAPicture = 6;

    /// <summary>Two frames. On a busy picture one lost frame goes unseen.</summary>
    private const double LongestUnseenStall = 33;

    /// <summary>Bosses, whose defeat brings the next land in, and a full late level. They include the largest atlases.</summary>
    private static readonly int[] Levels = [5, 45, 50, 80, 90, 100, 104, 105];

    public override IEnumerable<Reading> Measure()
    {
        using var window = GraphicsWindow.OpenHidden(540, 960);
        using var atlases = new AtlasCache();
        using var renderer = new FrameRenderer(window.GraphicsDevice, atlases);
        var log = new MemoryLog { FailsAt = LogLevel.Error };
        var mixer = new Mixer(log);
        using var speakers = new SoundDevice(mixer, log);
        Sdl.SetEnvironmentVariable("ALSOFT_DRIVERS", "null");
        speakers.Start();

        using var collector = new RuntimeCollector();
        using var game = TestGame.AsVeteran(ports => ports with { Atlases = atlases, Audio = mixer, Collector = collector });
        var (mostTextures, longestLoad) = (0L, 0.0);
        game.Stepped += Show;
        game.SignUp().OpenGemShop().BuyPack().Run(seconds: 10).BackToMenu().BrowseMenus();
        longestLoad = 0;
        Array.ForEach(Levels, level => game.SailTo(level).PlayThrough());
        var longestLoadInPlay = longestLoad;
        game.BrowseMenus();
        return
        [
            new("Peak memory", Process.GetCurrentProcess().PeakWorkingSet64 >> 20, "MB", Limit: 320),
            new("Textures loaded at once", mostTextures >> 20, "MB", Limit: 96),
            new("Longest that loading a land or a boss holds a frame", longestLoadInPlay, "ms", LongestUnseenStall),
        ];

        void Show()
        {
            var list = game.World.Draw();
            var start = ThreadClock.Milliseconds;
            atlases.Prepare(list, window.GraphicsDevice);
            longestLoad = Math.Max(longestLoad, ThreadClock.Milliseconds - start);
            mostTextures = Math.Max(mostTextures, atlases.LoadedBytes);
            if (game.World.Time.Frame % FramesToAPicture == 0)
            {
                renderer.Render(list);
                window.GraphicsDevice.Present();
            }
        }
    }
}

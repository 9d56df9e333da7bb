/*
 * Times one complete asset build through the dotnet command and holds it to a 60 second limit.
 */
using System.Diagnostics;

namespace BrindleDash.Playtest;

/// <summary>Every picture and sound, baked with an empty cache.</summary>
internal sealed class BakeBenchmark : Benchmark
{
    public override IEnumerable<Reading> Measure()
    {
        var folder = Directory.CreateTempSubdirectory("brindle-dash-");
        var project = Repository.PathOf("tools/Bake");
        // The cache lies in the folder just created, so nothing can be reused. With --no-build no
        // compiling is timed, but a Release build must already exist.
        var bake = new ProcessStartInfo("dotnet", ["run", "-c", "Release", "--no-build", "--project", project, "--", "build", folder.FullName])
        {
            Environment = { ["BRINDLE_DASH_BAKE_CACHE"] = Path.Combine(folder.FullName, "cache") },
        };
        var seconds = Repository.Time(bake);
        folder.Delete(recursive: true);
        return [new("First full bake", seconds, "s", Limit: 60)];
    }
}

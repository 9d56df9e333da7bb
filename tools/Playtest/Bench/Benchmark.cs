/*
 * Gives BenchVerb one type to discover and create, so each subclass needs a constructor without
 * parameters.
 */
namespace BrindleDash.Playtest;

internal abstract class Benchmark
{
    public abstract IEnumerable<Reading> Measure();
}

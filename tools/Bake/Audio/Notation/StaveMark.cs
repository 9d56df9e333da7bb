namespace BrindleDash.Bake.Audio;

/// <summary>One written symbol, with its place and length in steps.</summary>
internal readonly record struct StaveMark(string Symbol, double Start, double Length)
{
    /// <summary>The parts of a symbol such as "D4+A4", which sound together.</summary>
    public string[] Voices => Symbol.Split('+');
}

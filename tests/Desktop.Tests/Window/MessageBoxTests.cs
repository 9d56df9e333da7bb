namespace BrindleDash.Desktop.Tests;

/// <summary>The system's box does not wrap its text, and is as wide as its longest line.</summary>
public sealed class MessageBoxTests
{
    [Theory]
    [InlineData("Brindle Dash could not save your latest progress, because the disk is full. What was saved before is kept.")]
    [InlineData("Brindle Dash cannot use the data folder /home/somebody/with/a/very/long/path/that/goes/on/and/on/BrindleDash, because you are not allowed to write to it.")]
    public void A_message_is_broken_between_words_into_lines_that_fit_a_screen(string message)
    {
        var lines = Sdl.InLines(message, longest: 64).Split('\n');

        Assert.All(lines, line => Assert.True(line.Length <= 64 || !line.Contains(' '), line));
        Assert.Equal(message, string.Join(' ', lines));
        Assert.True(lines.Length > 1);

        // Each line is filled: the next line's first word would not have fitted after it.
        Assert.All(lines.Zip(lines.Skip(1)), pair => Assert.True(pair.First.Length + 1 + pair.Second.Split(' ')[0].Length > 64, pair.First));
    }
}

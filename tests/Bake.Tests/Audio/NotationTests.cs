/*
 * Checks how written notes and chord figures become pitches with a start and a length counted in
 * steps, and that faulty notation throws.
 */
using BrindleDash.Bake.Audio;

namespace BrindleDash.Bake.Tests;

public sealed class NotationTests
{
    [Fact]
    public void A_melody_holds_across_bar_lines_and_a_crowded_bar_runs_at_double_speed()
    {
        // Four marks in a bar of two steps last half a step each. So Bb3 starts at 1 and gains 0.5
        // from the first hold, and the pair at 3 lasts 0.5 + 0.5.
        var section = new Section(stepsPerBar: 2, "C | C").Melody(Band.LeadHorn, "C4 Bb3 | - . F#4+A4 -");
        Assert.Equal([(60, 0, 1), (58, 1, 1.5), (66, 3, 1), (69, 3, 1)], section.Notes.Select(note => (note.Pitch, note.Start, note.Length)));
    }

    [Fact]
    public void A_figure_follows_the_chords_within_the_register_of_its_player()
    {
        var section = new Section(stepsPerBar: 2, "Dm | G").Figure(Band.Strings with { Register = "E3" }, "1 10");
        Assert.Equal(new[] { "D4", "F5", "G3", "B4" }.Select(Pitch.Parse), section.Notes.Select(note => note.Pitch));
    }

    [Theory]
    [InlineData("C4 D4 E4")]
    [InlineData("C4 H4")]
    [InlineData("C4 . | - D4")]
    [InlineData("C4 - | D4 - | E4 -")]
    public void A_slip_of_the_pen_is_refused(string melody) =>
        Assert.Throws<FormatException>(() => new Section(stepsPerBar: 2, "C | C").Melody(Band.LeadHorn, melody));
}

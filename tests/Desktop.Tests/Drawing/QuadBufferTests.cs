namespace BrindleDash.Desktop.Tests;

public sealed class QuadBufferTests
{
    private static readonly Atlas[] Atlases = [new("Back", 8, 8), new("Front", 8, 8)];

    /// <param name="shares">Each quad's area as a share of the screen's. Each is a batch of its own, and all are turned, as the area does not show.</param>
    [Theory]
    [InlineData(-1)]
    [InlineData(1, 0.5f, 0.6f, 0.25f)]
    [InlineData(0, 2f, 0.1f)]
    [InlineData(-1, 0.5f, 1f)]
    [InlineData(-1, 0.25f, 0.25f, 0.25f)]
    public void The_driver_starts_drawing_once_the_quads_sent_have_covered_the_screen_and_more_are_to_come(int batch, params float[] shares)
    {
        var list = new DrawList();
        list.Reset(Color.Black);
        foreach (var (share, index) in shares.Select((share, index) => (share, index)))
        {
            var area = Rect.Around(Vector2.Zero, Screen.Size with { Y = Screen.Height * share });
            list.AddQuad(Atlases[index % 2], area, Vector2.Zero, Vector2.One, Matrix3x2.CreateRotation(0.5f), Paint.Of(Color.White));
        }

        Assert.Equal(batch, QuadBuffer.BatchThatCoversTheScreen(list));
    }
}

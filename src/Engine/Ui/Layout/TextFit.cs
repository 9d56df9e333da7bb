namespace BrindleDash.Engine;

/// <summary>
/// Makes a label's rectangle as large as its text. A wrapping label keeps its width and grows in height. One that does not wrap grows
/// no wider than <see cref="MaxWidth"/>, if that is set, and its text is set smaller to fit.
/// </summary>
public sealed class TextFit : Layout
{
    public float MaxWidth;

    protected override void Arrange()
    {
        var label = (Label)Node.Renderer!;
        if (MaxWidth > 0 && !label.Wraps)
        {
            label.ShrinksToFit = true;
            var full = label.FullTextSize;
            (Node.UiRect.Width, Node.UiRect.Height) = (Math.Min(full.X, MaxWidth), full.Y);
            return;
        }

        label.ShrinksToFit = false;
        Node.UiRect.Height = label.TextSize.Y;
        if (!label.Wraps)
        {
            Node.UiRect.Width = label.TextSize.X;
        }
    }
}

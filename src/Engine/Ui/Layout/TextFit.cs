namespace BrindleDash.Engine;

/// <summary>Makes a label's rectangle as large as its text. A wrapping label keeps its width and grows in height.</summary>
public sealed class TextFit : Layout
{
    protected override void Arrange()
    {
        var label = (Label)Node.Renderer!;
        label.ShrinksToFit = false;
        Node.UiRect.Height = label.TextSize.Y;
        if (!label.Wraps)
        {
            Node.UiRect.Width = label.TextSize.X;
        }
    }
}

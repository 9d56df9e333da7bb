namespace BrindleDash.Engine;

/// <summary>A row from left to right, or a column from the top down. The children keep their own lengths.</summary>
public sealed class StackLayout(Axis axis) : GroupLayout
{
    public float Spacing { get; set; }

    /// <summary>Makes every child as wide as the column, or as high as the row.</summary>
    public bool StretchesChildren { get; set; }

    private int Along => (int)axis;
    private int Across => 1 - Along;

    protected override Vector2 SizeFor(Vector2 ownSize) => StretchesChildren ? ownSize.WithElement(Across, Room[Across]) : ownSize;

    protected override void Arrange()
    {
        var length = -Spacing;
        foreach (var child in Node.ChildList)
        {
            length += TakesPart(child) ? child.Area.Size[Along] + Spacing : 0;
        }

        if (FitsContent)
        {
            Fit(Math.Max(length, 0) + PaddingSize[Along]);
        }

        var pen = Aligned(Room - new Vector2(length))[Along];
        foreach (var child in Node.ChildList)
        {
            if (TakesPart(child))
            {
                Place(child.UiRect, Aligned(Room - child.Area.Size).WithElement(Along, pen));
                pen += child.Area.Size[Along] + Spacing;
            }
        }
    }

    private void Fit(float length)
    {
        if (axis == Axis.Horizontal)
        {
            Node.UiRect.Width = length;
        }
        else
        {
            Node.UiRect.Height = length;
        }
    }
}

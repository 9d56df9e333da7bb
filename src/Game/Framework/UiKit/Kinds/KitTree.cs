namespace BrindleDash.Game.Framework;

/// <summary>A list whose rows have rows under them, which fold away.</summary>
public class KitTree : KitList
{
    /// <summary>Adds a row after the last one under <paramref name="above"/>, or at the end.</summary>
    public KitTreeNode AddRow(string url, KitTreeNode? above = null)
    {
        var cell = AddItem(url);
        if (above is not null)
        {
            cell.Node.SiblingIndex = above.LastRow.cell.Node.SiblingIndex + 1;
        }

        return cell.treeNode = new KitTreeNode(cell, above);
    }
}

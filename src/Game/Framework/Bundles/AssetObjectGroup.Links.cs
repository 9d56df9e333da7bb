/*
 * Keeps what a key stands for in order of arrival: name links hold full paths, and object links
 * hold loaded assets. Nodes go in at the end and searches start at the front, so the oldest match
 * wins.
 */
namespace BrindleDash.Game.Framework;

public sealed partial class AssetObjectGroup
{
    /// <summary>What is filed under one key, oldest first.</summary>
    public abstract class Link<TNode> : LinkedList<TNode>
    {
        public TNode AddNode(TNode node) => AddLast(node).Value;
    }

    public sealed record AssetNameNode(string fullName)
    {
        public override string ToString() => fullName;
    }

    public sealed record AssetObjectNode(BundleAsset obj)
    {
        public override string ToString() => $"[{obj.GetType().Name},{obj.name}]";
    }

    public sealed class AssetNameLink : Link<AssetNameNode>
    {
        /// <summary>
        /// Builds a new list around the same nodes, so a path added to the copy later does not
        /// appear under the key it was cloned from.
        /// </summary>
        public AssetNameLink Clone()
        {
            var clone = new AssetNameLink();
            foreach (var node in this)
            {
                clone.AddNode(node);
            }

            return clone;
        }
    }

    public sealed class AssetObjectLink : Link<AssetObjectNode>
    {
        /// <summary>The first asset of a kind, or of any kind for null.</summary>
        public BundleAsset? Find(Type? type) => this.FirstOrDefault(node => type?.IsInstanceOfType(node.obj) ?? true)?.obj;
    }
}

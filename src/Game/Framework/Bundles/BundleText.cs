/*
 * Decodes a bundle file's bytes as UTF-8, anew on each read.
 */
using System.Text;

namespace BrindleDash.Game.Framework;

public sealed class BundleText(string name, byte[] bytes) : BundleAsset(name, bytes)
{
    public string text => Encoding.UTF8.GetString(bytes);
}

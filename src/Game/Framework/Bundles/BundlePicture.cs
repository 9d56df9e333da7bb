/*
 * Carries a bundle file's bytes together with the sprite given for it.
 */
namespace BrindleDash.Game.Framework;

public sealed class BundlePicture(string name, byte[] bytes, Sprite sprite) : BundleAsset(name, bytes)
{
    public Sprite sprite { get; } = sprite;
}

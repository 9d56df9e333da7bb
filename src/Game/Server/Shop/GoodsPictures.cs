using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

/// <summary>The built-in pictures that the catalogue may name. A name from the server is only ever a key of the resource table.</summary>
public static class GoodsPictures
{
    public const string Folder = "ima/";

    /// <summary>An unknown path leaves the image as it is.</summary>
    public static void Show(Image image, string path)
    {
        image.Sprite = LoadUtil.Load<Sprite>(path) ?? image.Sprite;
        image.SetNativeSizeKeepHeight();
    }
}

using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;

namespace BrindleDash.Desktop;

/// <summary>
/// Gives a texture's memory back at once. A disposed texture would otherwise be deleted only at the second frame shown after, and an atlas that
/// is unloaded to make room would stay in memory beside the one that takes its place, whose upload cannot wait.
/// </summary>
internal static unsafe class TextureStorage
{
    private static readonly delegate* unmanaged<int, int*, void> DeleteTextures = (delegate* unmanaged<int, int*, void>)Sdl.GetGlFunction("glDeleteTextures");

    /// <summary>Deletes it on the graphics device and disposes of it. The device later deletes the name 0, which it ignores.</summary>
    public static void Release(Texture2D texture)
    {
        ref var name = ref NameOf(texture);
        if (name > 0 && DeleteTextures is not null)
        {
            var deleted = name;
            DeleteTextures(1, &deleted);
            name = 0;
        }

        texture.Dispose();
    }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "glTexture")]
    private static extern ref int NameOf(Texture texture);
}

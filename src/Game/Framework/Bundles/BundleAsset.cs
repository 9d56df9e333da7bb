namespace BrindleDash.Game.Framework;

/// <summary>A file that was loaded from a bundle, named without its folder and extension.</summary>
public class BundleAsset(string name, byte[] bytes)
{
    public string name { get; } = name;

    public byte[] bytes { get; } = bytes;

    /// <summary>False once its bundle has been unloaded with everything from it.</summary>
    public bool IsAlive { get; internal set; } = true;
}

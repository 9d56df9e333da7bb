namespace BrindleDash.Engine;

public interface IAtlasLoader
{
    /// <summary>Starts loading an atlas that will be drawn soon, so that its first frame does not stall.</summary>
    void Prefetch(Atlas atlas);
}

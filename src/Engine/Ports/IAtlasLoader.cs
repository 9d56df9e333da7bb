namespace BrindleDash.Engine;

public interface IAtlasLoader
{
    /// <summary>Starts loading an atlas that will be drawn soon, so that its first frame does not stall.</summary>
    void Prefetch(Atlas atlas);

    /// <summary>Lets an atlas go that will not be drawn again, rather than holding it until room is short. Wanting it again loads it again.</summary>
    void Unload(Atlas atlas);
}

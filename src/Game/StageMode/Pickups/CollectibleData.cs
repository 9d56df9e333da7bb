/*
 * Holds the picture that a pickup takes from its drawn type.
 */
namespace BrindleDash.Game.StageMode;

public class CollectibleData : DataAsset
{
    public Sprite? collectibleSprite { get; init; }
}

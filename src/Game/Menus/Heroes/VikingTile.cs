using BrindleDash.Game.Battle;

namespace BrindleDash.Game.Menus;

/// <summary>The place of one hero in the carousel.</summary>
public sealed class VikingTile : Component
{
    /// <summary>What the hero's look is hung under.</summary>
    public required Node stand;
    public required Node lockedMark;

    private Node? _look;

    public void Init(Assets.Characters hero, int index)
    {
        _look?.DestroyNow();
        _look = hero.shopSkinPrefab.SpawnNode(stand);
        lockedMark.SetActive(UILibrary.instance.IsHeroLocked(index));
    }
}

/*
 * Keeps one unlocked skin's upgrade levels, serialized by MemoryPack.
 */
using MemoryPack;

namespace BrindleDash.Game.StageMode;

[MemoryPackable]
public sealed partial class CharacterData
{
    public int powerLevel = 1;
    public int lifeLevel = 1;
    public int sideArrowsLevel;
}

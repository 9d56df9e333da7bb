/*
 * Lists the biomes as bare names numbered from 0, so a member inserted before the end renumbers
 * those after it.
 */
namespace BrindleDash.Game.Battle;

public enum EBiome
{
    Arctic,
    AsePalace,
    Canyon,
    Highlands,
    Meadow,
    Mountain,
    Patio,
    Snow,
    StoneAlley,
    SnowCliff,
    SnowPathGiant,
    SnowSea,
    SnowSpike,
    Swamp,
    Temple,
    Forge,
    FrozenLake,
    SandDune,
    Village,
    SnowAlley,
}

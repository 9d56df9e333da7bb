/*
 * Holds the player's life numbers as mutable defaults, with no logic.
 */
namespace BrindleDash.Game.StageMode;

public sealed class PlayerSettings
{
    public float baseHP = 3;
    public float hpPerUpgrade = 1;
}

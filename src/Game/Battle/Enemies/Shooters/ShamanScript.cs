/*
 * A Summoner with no settings or behaviour of its own.
 */
namespace BrindleDash.Game.Battle;

public sealed class ShamanScript : Summoner;

namespace BrindleDash.Game.Battle;

public sealed class SorcererScript : Summoner;

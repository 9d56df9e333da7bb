namespace BrindleDash.Game.Battle;

public sealed class DvergarScript : MeleeFighter;

namespace BrindleDash.Game.StageMode;

/// <summary>A boss that is scaled like any ordinary enemy.</summary>
public sealed class BossBouboule : ABoss;

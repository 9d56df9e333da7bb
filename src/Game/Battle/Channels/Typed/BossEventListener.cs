namespace BrindleDash.Game.Battle;

/// <summary>A marker without behaviour.</summary>
public sealed class BossEventListener : Component;

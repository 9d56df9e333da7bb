/*
 * Runs its bool responses whenever its channel is raised while enabled.
 */
namespace BrindleDash.Game.Battle;

public sealed class BoolEventListener : GameEventListener<bool, BoolEvent, VexelBoolEvent>;

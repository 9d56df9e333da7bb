/*
 * Runs its int responses whenever its channel is raised while enabled.
 */
namespace BrindleDash.Game.Battle;

public sealed class IntEventListener : GameEventListener<int, IntEvent, VexelIntEvent>;

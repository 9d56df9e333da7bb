/*
 * Runs its string responses whenever its channel is raised while enabled.
 */
namespace BrindleDash.Game.Battle;

public sealed class StringEventListener : GameEventListener<string, StringEvent, VexelStringEvent>;

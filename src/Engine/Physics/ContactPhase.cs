/*
 * Names a contact's stage, which Physics.Forward turns into a hook.
 */
namespace BrindleDash.Engine;

public enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}

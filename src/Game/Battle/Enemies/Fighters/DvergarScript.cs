/*
 * A melee fighter with no settings beyond the shared ones.
 */
namespace BrindleDash.Game.Battle;

public sealed class DvergarScript : MeleeFighter
{
    protected override bool Rewind(Component fresh)
    {
        RewindFighter((MeleeFighter)fresh);
        return true;
    }
}

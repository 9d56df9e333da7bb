namespace BrindleDash.Game.Battle;

/// <summary>Calls its spells down by turns, the first of them first in every life.</summary>
public sealed class SorcererScript : Summoner
{
    public required Template[] spells;

    private int _turn;

    protected override IReadOnlyList<Template> Spells => spells;

    public override void Shoot()
    {
        enemyBullet = spells[_turn++ % spells.Length];
        base.Shoot();
    }

    // Its spells are its template's.
    protected override bool Rewind(Component fresh)
    {
        _turn = ((SorcererScript)fresh)._turn;
        return base.Rewind(fresh);
    }
}

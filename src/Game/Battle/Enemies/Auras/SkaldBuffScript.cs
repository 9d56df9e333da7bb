namespace BrindleDash.Game.Battle;

/// <summary>The area of a skald's song: heals each enemy that it reaches once, and ties a line to it.</summary>
public sealed class SkaldBuffScript : Component
{
    public float healPercentOfHealth = 0.15f;
    public required List<LineConnectionScript> healLines;

    private int index;

    // Its lines are its own, and rewind themselves.
    protected override bool Rewind(Component fresh)
    {
        (healPercentOfHealth, index) = (((SkaldBuffScript)fresh).healPercentOfHealth, ((SkaldBuffScript)fresh).index);
        return true;
    }

    protected override void OnContactEnter(Trigger other)
    {
        if (EnemyScript.Behind(other) is { isDead: false } enemy)
        {
            enemy.Heal(enemy.maxHealth * healPercentOfHealth);
            healLines[index].ShowLine(other.Node);
            index = (index + 1) % healLines.Count;
        }
    }

    protected override void OnContactExit(Trigger other)
    {
        foreach (var line in healLines)
        {
            if (line.target == other.Node)
            {
                line.KillLine();
            }
        }
    }
}

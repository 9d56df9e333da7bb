namespace BrindleDash.Game.Battle;

/// <summary>Sings again and again. The song's healing area exists only while the singing is seen.</summary>
public sealed class SkaldScript : EnemyAddOn
{
    public required Node buffObject;
    public float timePerBuff = 3;

    /// <summary>The animation layer whose "Attack" state is the song.</summary>
    public int songLayer = 2;

    private Routine? _song;

    protected override bool Rewind(Component fresh)
    {
        (timePerBuff, songLayer) = (((SkaldScript)fresh).timePerBuff, ((SkaldScript)fresh).songLayer);
        return true;
    }

    // The song of every life is the same routine, sung again; a spare has it made as it is stocked.
    protected override void OnStocked() => _song = KeepRoutine(new Steps(Sing));

    protected override void OnFirstFrame()
    {
        _song = _song?.Restart() ?? StartRoutine(new Steps(Sing));
    }

    protected override void OnFrame()
    {
        var isSinging = !enemyScript.isDead && enemyScript.m_animator?.StateOf(songLayer) == "Attack";
        if (isSinging != buffObject.IsActive)
        {
            buffObject.SetActive(isSinging);
        }
    }

    private Wait? Sing(int step)
    {
        if (enemyScript.isDead)
        {
            return null;
        }

        enemyScript.OnAttack();
        return Wait.Seconds(timePerBuff);
    }
}

namespace BrindleDash.Game.Battle;

/// <summary>Sings again and again. The song's healing area exists only while the singing is seen.</summary>
public sealed class SkaldScript : EnemyAddOn
{
    public required Node buffObject;
    public float timePerBuff = 3;

    /// <summary>The animation layer whose "Attack" state is the song.</summary>
    public int songLayer = 2;

    protected override void OnFirstFrame() => StartRoutine(Sing());

    protected override void OnFrame()
    {
        var isSinging = !enemyScript.isDead && enemyScript.m_animator?.StateOf(songLayer) == "Attack";
        if (isSinging != buffObject.IsActive)
        {
            buffObject.SetActive(isSinging);
        }
    }

    private IEnumerator<Wait> Sing()
    {
        while (!enemyScript.isDead)
        {
            enemyScript.OnAttack();
            yield return Wait.Seconds(timePerBuff);
        }
    }
}

namespace BrindleDash.Game.StageMode;

/// <summary>A boss whose health and damage follow the level alone, with no stage factor and no chance in it.</summary>
public sealed class BasicBoss : ABoss
{
    protected override void ScaleDifficulty()
    {
        m_maxLife = m_baseLife + DifficultyLevel * m_lifeLevelScale;
        m_damages = m_baseDamages + DifficultyLevel * m_damagesLevelScale;
        Log.Info(FormattableString.Invariant($"{Node.Name} - hp : {m_maxLife} ; dmg {m_damages}"));
    }
}

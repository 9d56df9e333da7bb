namespace BrindleDash.Game.StageMode;

/// <summary>A bomb that a boss drops. Shot or sunk low enough, it fires its weapon once; it leaves no loot.</summary>
public sealed class BossBombEnemy : AEnemy
{
    public required Template m_weaponPrefab;
    public float m_altitudeToDetonate = -5;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!isDead && Node.Y < m_altitudeToDetonate)
        {
            OnDied(CorpseSeconds);
        }
    }

    protected override void OnDied(float time)
    {
        isDead = true;
        if (m_weaponPrefab.SpawnNode(EntitiesParents.singleton.fxParent, Node.Position).Find<EnemyWeapon>() is { } weapon)
        {
            weapon.Setup(Node, target: null);
            weapon.Shoot();
        }

        Node.Destroy();
    }
}

namespace BrindleDash.Game.Battle;

public sealed class BugMamaScript : Component
{
    private const float Scatter = 0.2f;

    public required Template<EnemyScript> childPrefab;
    public List<Node> childreenPositions = [];

    // Its brood's places are its own.
    protected override bool Rewind(Component fresh)
    {
        childPrefab = ((BugMamaScript)fresh).childPrefab;
        return true;
    }

    // Each copy hatches its brood once, when it dies.
    protected override void OnStocked() => childPrefab.StockMore(childreenPositions.Count);

    public void DeployChildreen()
    {
        foreach (var place in childreenPositions)
        {
            var shift = new Vector2(Random.Range(-Scatter, Scatter), Random.Range(-Scatter, Scatter));
            var child = App.instance.game.enemyManager.SpawnNormalEnemy(childPrefab, place.Position + shift);
            child.Squeeze(1, 1);

            // Out of step, so that the brood does not march as one.
            child.m_animator?.Play(child.m_animator.CurrentState, Random.Value);
        }
    }
}

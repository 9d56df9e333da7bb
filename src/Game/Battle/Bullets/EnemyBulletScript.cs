namespace BrindleDash.Game.Battle;

/// <summary>An enemy's shot. It is the tag on its trigger that makes it deadly.</summary>
public sealed class EnemyBulletScript : Component
{
    public bool scrollWithMap = true;
    public Action<EnemyBulletScript>? OnDestroy;
    public Vector2 velocity;

    private CMapManager _map = null!;

    protected override bool Rewind(Component fresh)
    {
        var shot = (EnemyBulletScript)fresh;
        (scrollWithMap, OnDestroy, velocity) = (shot.scrollWithMap, shot.OnDestroy, shot.velocity);
        return true;
    }

    protected override void OnCreated() => _map = App.instance.game.mapManager;

    protected override void OnFrame() => Node.Position += (velocity - new Vector2(0, scrollWithMap ? _map.GetScrollSpeed() : 0)) * Time.Delta;

    protected override void OnContactEnter(Trigger other)
    {
        if (other.Tag is not (Tags.BulletDestroyer or Tags.PlayerShield or Tags.PlayerKiller))
        {
            return;
        }

        OnDestroy?.Invoke(this);
        Node.SetActive(false);
        Node.Destroy();

        // A volley built as one object is over with its last shot. Walked by index, as a query would make garbage for every shot.
        var shots = Parents.singleton.enemyBullets.Children;
        for (var index = 0; index < shots.Count; index++)
        {
            if (Node.IsWithin(shots[index]))
            {
                if (shots[index].FindInChildren<EnemyBulletScript>() is null)
                {
                    shots[index].Destroy();
                }

                break;
            }
        }
    }
}

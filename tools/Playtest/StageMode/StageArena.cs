using BrindleDash.Content.StageMode;
using BrindleDash.Game.StageMode;

namespace BrindleDash.Playtest;

/// <summary>The stage mode's field, as a player reads it.</summary>
public sealed class StageArena(MainSceneManager scene) : IArena
{
    public Trigger? Hero => scene.player is { isPlaying: true, World.Time.Scale: > 0 } hero ? hero.Node.Get<Trigger>() : null;

    public Rect Field => Battlefield.HeroArea;

    public bool SteersByDrag => true;

    public bool IsSteeringSurface(Node node) => node.Find<SlideArea>() is not null;

    public Role RoleOf(Trigger trigger) => trigger.Node.Layer switch
    {
        Layers.EnemyShot or Layers.Hazard or Layers.Barricade => Role.Threat,
        Layers.Enemy or Layers.Boss => Role.Target | (trigger.Node.Get<AEnemy>().canDamagePlayer ? Role.Threat : Role.None),

        // Coins are left to the magnet; only what is rarer is worth a detour.
        Layers.Pickup when trigger.Node.Find<Money>() is null => Role.Pickup,
        _ => Role.None,
    };

    public Vector2 LaneOf(Trigger trigger) =>
        trigger.Node.Layer == Layers.Hazard && trigger.Node.Find<SubObstacle>() is not null ? -Vector2.UnitY : Vector2.Zero;
}

/*
 * Creates its object as a plain Component; EntityAnimatedSpawnBehaviour supplies the prefab.
 */
namespace BrindleDash.Game.StageMode;

public abstract class EntityAnimatedSpawn : EntityAnimationInstance<Component>;

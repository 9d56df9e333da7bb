/*
 * Narrows the created object to an AShooter; subclasses supply its prefab.
 */
namespace BrindleDash.Game.StageMode;

public abstract class EntityAnimatedShooter : EntityAnimationInstance<AShooter>;

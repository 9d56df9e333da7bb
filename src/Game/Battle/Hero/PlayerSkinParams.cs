namespace BrindleDash.Game.Battle;

public sealed class PlayerSkinParams : Component
{
    /// <summary>Where this look's shots leave, if not from the hero's usual muzzle.</summary>
    public Node? customShootingPos;
}

namespace BrindleDash.Game.StageMode;

public abstract class APlayerWeapon : AUpgradableWeapon
{
    /// <summary>Also the weapon's place in <see cref="GameAssets.playerWeapons"/>.</summary>
    public enum EWeaponID
    {
        Blue,
        Green,
        BombBarrage,
    }

    public abstract EWeaponID id { get; }
}

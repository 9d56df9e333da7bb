namespace BrindleDash.Game.Battle;

/// <summary>A spray of single bullets, too quick for the special weapons' sound.</summary>
public sealed class XESWeaponScript : VikingWeaponScript
{
    public float coneAngle = 30;

    public override void Shoot() => Fire(Up + Random.Range(-coneAngle / 2, coneAngle / 2));
}

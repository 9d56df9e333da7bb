/*
 * Gives other code one access point to shared parent nodes; OnCreated claims the singleton, so
 * read it only afterwards.
 */
namespace BrindleDash.Game.Battle;

public sealed class Parents : Component
{
    /// <summary>Its children scroll with the ground.</summary>
    public required Node movableEntities;
    public required Node enemyBullets;

    public static Parents singleton => Singleton<Parents>.Required;

    protected override void OnCreated() => Singleton<Parents>.Claim(this);
}

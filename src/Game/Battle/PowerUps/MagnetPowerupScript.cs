namespace BrindleDash.Game.Battle;

/// <summary>Pulls pickups towards its node, the harder the nearer they are.</summary>
public sealed class MagnetPowerupScript : Component
{
    public float workingRadius = 5;
    public float attractionSpeed = 15;

    protected override void OnFrame()
    {
        foreach (var pickup in App.instance.game.powerUpManager.spawnedPowerups)
        {
            var way = Node.Position - pickup.Node.Position;
            pickup.Node.Position += way.Normalized() * (Interpolate.Inverse(workingRadius, 0, way.Length()) * attractionSpeed * Time.Delta);
        }
    }
}

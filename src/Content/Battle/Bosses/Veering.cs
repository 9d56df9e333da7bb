using BrindleDash.Game.Battle;

namespace BrindleDash.Content.Battle;

/// <summary>Bends a shot towards the hero early in its flight. It comes in straight, so it is dodged like any other.</summary>
internal sealed class Veering(float degreesPerSecond, float seconds) : Component
{
    private float _age;

    protected override void OnFrame()
    {
        var shot = Node.Get<EnemyBulletScript>();
        var heading = Angle.Of(shot.velocity);
        var most = degreesPerSecond * Time.Delta;
        heading += Math.Clamp(Angle.Between(heading, Angle.Of(App.instance.game.player.Node.Position - Node.Position)), -most, most);
        shot.velocity = Angle.Direction(heading) * shot.velocity.Length();
        Node.Rotation = heading - Valley.Down;
        IsEnabled = (_age += Time.Delta) < seconds;
    }
}

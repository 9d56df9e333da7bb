using BrindleDash.Content.StageMode;
using BrindleDash.Game.StageMode;

namespace BrindleDash.Playtest;

/// <summary>
/// Plays a run of the stage mode with the pointer, as a fair player would: it looks up a few times a second,
/// needs a second look to notice something new, expects everything to keep going straight, and has a hand that is neither instant nor exact.
/// </summary>
public sealed class StageBot(TestGame game)
{
    private const int FramesBetweenLooks = 15;
    private const float HandSpeed = 7;
    private const float HandError = 0.35f;
    private const float Foresight = 0.7f;
    private const float ForesightStep = 0.075f;
    private const float Clearance = 0.5f;
    private const float UsualHeight = -5;

    private readonly List<Trigger> _triggers = [];
    private Dictionary<Trigger, Vector2> _lastSeen = [];
    private readonly MainSceneManager _scene = game.Scene();
    private readonly RandomSource _hand = new((int)game.World.Time.Frame);
    private Vector2 _goal = new(0, UsualHeight);

    private Player Hero => _scene.player;

    /// <summary>Plays until the condition holds, the hero falls or the time is up.</summary>
    public void Play(double seconds, Func<bool>? until = null)
    {
        if (!game.World.Input.IsPointerDown)
        {
            game.Press(StageGame.GripPoint);
        }

        for (var frame = 0; frame < seconds * GameTime.FramesPerSecond && !Hero.isDead && until?.Invoke() != true; frame++)
        {
            if (frame % FramesBetweenLooks == 0)
            {
                Look();
            }

            var place = Hero.Node.Position;
            var step = place.MovedTowards(_goal, HandSpeed * GameTime.FrameLength) - place;
            game.MoveTo(game.World.Input.Pointer + step * Battlefield.PixelsPerUnit);
        }
    }

    private void Look()
    {
        _triggers.Clear();
        game.World.Physics.CollectTriggers(_triggers);
        var dangers = _triggers.Where(_lastSeen.ContainsKey).Select(trigger => (Trigger: trigger, Velocity: VelocityOf(trigger))).ToList();
        _lastSeen = _triggers.Where(IsDangerous).ToDictionary(trigger => trigger, trigger => trigger.Node.Position);
        var wish = Wish();
        var places = from column in Enumerable.Range(-8, 17) from row in Enumerable.Range(-1, 4) select new Vector2(column * 0.4f, UsualHeight + row * 1.1f);
        _goal = places.MinBy(place => dangers.Sum(danger => Risk(place, danger.Trigger, danger.Velocity))
            + MathF.Abs(place.X - wish.X) + 0.4f * MathF.Abs(place.Y - wish.Y));
        _goal += _hand.InsideUnitCircle * HandError;
    }

    private static bool IsDangerous(Trigger trigger) => trigger.Node.Layer is Layers.EnemyShot or Layers.Hazard or Layers.Barricade or Layers.Boss
        || (trigger.Node.Layer == Layers.Enemy && trigger.Node.Get<AEnemy>().canDamagePlayer);

    private Vector2 VelocityOf(Trigger trigger) => trigger.Node.Find<SubObstacle>() is { } piece
        ? -piece.m_speed
        : (trigger.Node.Position - _lastSeen[trigger]) / (FramesBetweenLooks * GameTime.FrameLength);

    /// <summary>Where the hero would be if nothing threatened: by a pickup that is near, or else under the lowest enemy that it can hit.</summary>
    private Vector2 Wish()
    {
        var hero = Hero.Node.Position;
        var pickup = _triggers.Where(trigger => trigger.Node is { Layer: Layers.Pickup, Y: < 0 and > -6.5f })
            .MinBy(trigger => Vector2.Distance(trigger.Node.Position, hero) - (trigger.Node.Find<Money>() is null ? 5 : 0));
        var quarry = _triggers.Where(trigger => trigger.Node.Layer is Layers.Enemy or Layers.Boss && trigger.Node.Y > hero.Y + 2)
            .MinBy(trigger => trigger.Node.Y + MathF.Abs(trigger.Node.X - hero.X));
        return pickup?.Node.Position ?? new Vector2(quarry?.Node.X ?? 0, UsualHeight);
    }

    private float Risk(Vector2 goal, Trigger danger, Vector2 velocity)
    {
        var hero = Hero.Node.Position;
        if (Vector2.Distance(hero, danger.Node.Position) > (HandSpeed + velocity.Length()) * Foresight + 2)
        {
            return 0;
        }

        var risk = 0f;
        for (var time = ForesightStep; time <= Foresight; time += ForesightStep)
        {
            var gap = danger.DistanceTo(hero.MovedTowards(goal, HandSpeed * time) - velocity * time);
            risk = Math.Max(risk, (Clearance - gap) * (1.2f - time) * 80);
        }

        return danger.Tag == Tags.PlayerKiller ? 5 * risk : risk;
    }
}

/*
 * Builds a synthetic scene whose load stays level, so that frame costs can be compared from frame
 * to frame and between sizes. Start scatters walkers, shots and emitters at random over a field
 * around the origin, and lays a HUD on top. Whatever moves carries a Wanderer, which puts it back
 * at the opposite side once it has left the field. The HUD stays the same at every size.
 */
using BrindleDash.Content.Widgets;

namespace BrindleDash.Playtest;

/// <summary>A fight that never changes in size: everything that leaves the field comes back in at its other side.</summary>
internal static class Crowd
{
    private const int HeroShots = 400;
    /// <summary>
    /// Counts the hero too: Start makes one walker on the hero's layer and Puppets - 1 on the
    /// enemies', all multiplied by times.
    /// </summary>
    private const int Puppets = 60;
    private const int EnemyShots = 200;
    private const int Emitters = 20;
    private const int ParticlesEach = 50;
    private const int HeroLayer = 1, HeroShotLayer = 2, EnemyLayer = 3, EnemyShotLayer = 4;

    /// <param name="times">How many times the usual crowd; the field and the view grow with it.</param>
    public static TestGame Start(int times) => TestGame.WithScene(scene =>
    {
        var world = scene.World;
        // The square root lets the area, not the side, grow with times: for ten times the crowd
        // each side is about 3.16 times as long, so the objects stand as densely as before and
        // contacts do not pile up.
        var field = Rect.Around(Vector2.Zero, Screen.Size / Sprite.PixelsPerUnit * MathF.Sqrt(times));
        world.Physics.MeetOnly((HeroShotLayer, EnemyLayer), (HeroLayer, EnemyLayer), (HeroLayer, EnemyShotLayer));
        Figure[] enemies = [EnemyFigures.Dvergar, EnemyFigures.Barbarian, EnemyFigures.Harri, EnemyFigures.Draugr];
        var sparks = new ParticleStyle(Art.Basics.Glow) { Rate = ParticlesEach, Speed = new(1, 3), Size = 0.25f, Spin = 90, IsAdditive = true };

        Node Somewhere(Node node) => node.At(world.Random.Range(field.Left, field.Right), world.Random.Range(field.Bottom, field.Top));

        // The direction varies by 20 degrees either way around 90, and the sign of the speed picks
        // the way along it: hero shots go at 12, while walkers at -1 and enemy shots at -4 come
        // against them.
        Node Moving(Node node, int layer, float radius, float speed) => Somewhere(node)
            .OnLayer(layer)
            .Add(new Body { Velocity = Angle.Direction(world.Random.Range(70f, 110f)) * speed })
            .Add(new CircleTrigger(radius))
            .Add(new Wanderer(field));

        Node Walker(Figure figure, int layer) => Moving(new Node("Walker").Child(figure.BuildShadow()).Child(figure.Build()), layer, 0.45f, -1);

        Node Shot(Sprite look, int order) => new Node("Shot").Scaled(0.4f).Rotated(10).Add(new SpriteRenderer(look) { Order = order });

        // Calls make anew for each item, so that every child is a node of its own with its own
        // random place.
        IEnumerable<Node> Many(int count, Func<Node> make) => Enumerable.Range(0, count * times).Select(_ => make());

        // With the field centred on the origin, its top is half its height, so the view grows
        // along with the field.
        scene.Child(new Node("Camera").Add(new Camera { OrthographicSize = field.Top, Background = Color.Hex("#5a8a48") }))
            .WithChildren(Many(1, () => Walker(enemies[0], HeroLayer)))
            .WithChildren(Many(Puppets - 1, () => Walker(world.Random.Pick(enemies), EnemyLayer)))
            .WithChildren(Many(HeroShots, () => Moving(Shot(Art.Icons.Energy, DrawOrder.HeroShots), HeroShotLayer, 0.3f, 12)))
            .WithChildren(Many(EnemyShots, () => Moving(Shot(Art.Icons.Skull, DrawOrder.EnemyShots), EnemyShotLayer, 0.4f, -4)))
            .WithChildren(Many(Emitters, () => Somewhere(new Node("Sparks")).Add(new ParticleEmitter(sparks) { Loops = true, Order = DrawOrder.Effects })))
            .Child(Hud());
    });

    private static Node Hud() => Ui.Canvas("Hud", DrawOrder.Menus)
        .Child(Meters.Stat("Level", "LEVEL", "42").Anchored(Anchor.TopLeft, 30, -30))
        .Child(Meters.FramedBar("Progress", 480).Anchored(Anchor.Top, 0, -50))
        .Child(Buttons.Round("Pause", Art.Icons.Pause, ButtonColor.Blue).Anchored(Anchor.TopRight, -30, -30))
        .Child(Meters.Stat("Gold", "GOLD", "12.3k").Anchored(Anchor.BottomLeft, 30, 30))
        .Child(Meters.Timer("PowerUp").Anchored(Anchor.BottomRight, -30, 30));

    private sealed class Wanderer(Rect field) : Component
    {
        public int Hits { get; private set; }

        protected override void OnFrame()
        {
            var place = Node.Position;
            if (!field.Contains(place))
            {
                // Inside the field both quotients round to 0, so only the axis that was crossed
                // changes. In a field 10 wide, x = 5.2 gives 0.52, which rounds to 1, and the node
                // lands at -4.8.
                Node.Position = place - field.Size * Vector2.Round(place / field.Size);
            }
        }

        protected override void OnContactEnter(Trigger other) => Hits++;
    }
}

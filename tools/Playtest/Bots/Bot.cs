namespace BrindleDash.Playtest;

/// <summary>
/// Plays by the pointer alone, after every frame of a game, until it is disposed. It takes hold of the hero whenever the arena
/// says that it can be steered and lets go otherwise, so the menus are left to the caller.
/// </summary>
public sealed class Bot : IDisposable
{
    private const int FramesPerThought = 3;

    /// <summary>Radians a second. The two never fall into step.</summary>
    private static readonly Vector2 WobbleRate = new(4.3f, 3.1f);

    private readonly TestGame _game;
    private readonly IArena _arena;
    private readonly Skill _skill;
    private Eyes? _eyes;
    private Vector2 _finger;
    private Vector2 _goal;

    /// <param name="arena">The main game's when left out.</param>
    public Bot(TestGame game, Skill skill, IArena? arena = null)
    {
        (_game, _skill, _arena) = (game, skill, arena ?? new BattleArena());
        game.Stepped += Act;
    }

    public void Dispose()
    {
        _game.Stepped -= Act;
        LetGo(_game.World);
    }

    private void Act()
    {
        var world = _game.World;
        if (_arena.Hero is not { } hero)
        {
            LetGo(world);
        }
        else if (_eyes is null || !world.Input.IsPointerDown)
        {
            TakeHold(world, hero);
        }
        else if (_skill.PointerSpeed > 0)
        {
            Steer(world, hero, _eyes);
        }
    }

    // Pressed right on the hero, the pointer is from then on just where the hero is being sent.
    private void TakeHold(World world, Trigger hero)
    {
        _finger = _goal = hero.Bounds.Center;
        var point = world.MainCamera!.WorldToScreen(_finger);
        if (!world.Input.IsPointerDown && world.Ui.HitTest(point) is { } surface && _arena.IsSteeringSurface(surface))
        {
            world.Input.Enqueue(InputEvent.PointerDown(point));
            _eyes = new Eyes(_arena, delay: (int)MathF.Round(_skill.ReactionSeconds * GameTime.FramesPerSecond / FramesPerThought));
        }
    }

    private void Steer(World world, Trigger hero, Eyes eyes)
    {
        if (world.Time.Frame % FramesPerThought == 0)
        {
            var (area, speed) = (hero.Bounds, Math.Min(_skill.PointerSpeed, _arena.HeroSpeed));
            _goal = new Plan(eyes.Look(world), area.Center, area.Width / 2, _arena.Field, speed, _arena.SafeSeconds).Choose(_goal);
        }

        var grip = _arena.SteersByDrag ? world.Input.Pointer - world.MainCamera!.WorldToScreen(_finger) : Vector2.Zero;
        _finger = _finger.MovedTowards(_goal, _skill.PointerSpeed * GameTime.FrameLength);
        var now = (float)world.Time.UnscaledNow;
        var stray = _arena.SteersByDrag ? Vector2.Zero : _skill.Wobble * new Vector2(MathF.Sin(now * WobbleRate.X), MathF.Sin(now * WobbleRate.Y));
        world.Input.Enqueue(InputEvent.PointerMove(world.MainCamera!.WorldToScreen(_finger + stray) + grip));
    }

    private void LetGo(World world)
    {
        if (_eyes is not null)
        {
            world.Input.Enqueue(InputEvent.PointerUp(world.Input.Pointer));
            _eyes = null;
        }
    }
}

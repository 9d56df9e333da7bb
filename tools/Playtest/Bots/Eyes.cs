namespace BrindleDash.Playtest;

/// <summary>Watches the triggers of the field, works their speeds out from one glance to the next, and reports late.</summary>
/// <param name="delay">How many glances old a report is.</param>
internal sealed class Eyes(IArena arena, int delay)
{
    /// <summary>Anything faster has been put somewhere else, and did not fly there.</summary>
    private const float FastestFlight = 45;
    private const float LaneLength = 24;

    /// <summary>How far outside the view a thing is noticed: a figure's head shows before its middle does.</summary>
    private const float Periphery = 1;

    private readonly (List<Sighting> Things, double Time)[] _glances = [.. Enumerable.Range(0, delay + 1).Select(_ => (new List<Sighting>(), 0.0))];
    private readonly List<Trigger> _triggers = [];
    private readonly List<Sighting> _report = [];
    private Dictionary<Trigger, Vector2> _places = [];
    private Dictionary<Trigger, Vector2> _earlierPlaces = [];
    private int _newest;

    /// <summary>Takes a glance, and answers where the things of the oldest one should be by now.</summary>
    public List<Sighting> Look(World world)
    {
        var now = world.Time.Now;
        var elapsed = (float)(now - _glances[_newest].Time);
        _newest = (_newest + 1) % _glances.Length;
        _glances[_newest].Time = now;
        Glance(world, _glances[_newest].Things, elapsed);

        var (things, seenAt) = _glances[(_newest + 1) % _glances.Length];
        _report.Clear();
        foreach (var thing in things)
        {
            _report.Add(thing.After((float)(now - seenAt)));
        }

        return _report;
    }

    private void Glance(World world, List<Sighting> things, float elapsed)
    {
        (_places, _earlierPlaces) = (_earlierPlaces, _places);
        _places.Clear();
        things.Clear();
        _triggers.Clear();
        world.Physics.CollectTriggers(_triggers);
        arena.CollectWarnings(_triggers);
        var view = world.MainCamera!.View;
        view = Rect.Around(view.Center, view.Size + new Vector2(2 * Periphery));
        foreach (var trigger in _triggers)
        {
            if (arena.RoleOf(trigger) is var role and not Role.None)
            {
                var thing = Describe(trigger, role, elapsed);
                if (thing.HalfSize != Vector2.Zero || view.Overlaps(trigger.Bounds))
                {
                    things.Add(thing);
                }
            }
        }
    }

    private Sighting Describe(Trigger trigger, Role role, float elapsed)
    {
        var bounds = trigger.Bounds;
        var centre = _places[trigger] = bounds.Center;
        if (arena.LaneOf(trigger) is var lane && lane != Vector2.Zero)
        {
            return new Sighting(role, centre + lane * LaneLength / 2, Vector2.Zero, 0, new Vector2(LaneLength + bounds.Width, bounds.Width) / 2, lane);
        }

        var velocity = elapsed > 0 && _earlierPlaces.TryGetValue(trigger, out var earlier) ? (centre - earlier) / elapsed : Vector2.Zero;
        velocity = velocity.Length() > FastestFlight ? Vector2.Zero : velocity;
        return trigger is BoxTrigger box
            ? new Sighting(role, centre, velocity, 0, Vector2.Abs(box.Size * box.Node.Scale) / 2, Angle.Direction(box.Node.Rotation))
            : new Sighting(role, centre, velocity, bounds.Width / 2);
    }
}

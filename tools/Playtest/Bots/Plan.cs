namespace BrindleDash.Playtest;

/// <summary>One decision: of a spread of places to go and stand, the one that is safest and nearest to what the bot is after.</summary>
/// <param name="Speed">How fast the hero gets there, in world units a second.</param>
/// <param name="SafeSeconds">How long nothing will hurt it.</param>
internal readonly record struct Plan(List<Sighting> Things, Vector2 Hero, float HeroRadius, Rect Field, float Speed, float SafeSeconds)
{
    private const float Horizon = 1.1f;

    /// <summary>The hero trails the pointer by about this long.</summary>
    private const float Lag = 0.05f;

    /// <summary>The room wanted around a threat, and how it grows for each second that the guess reaches ahead.</summary>
    private const float Margin = 0.25f;
    private const float MarginGrowth = 0.3f;
    private const float HitCost = 60;
    private const float BrushCost = 8;
    private const float SnareCost = 2;
    private const float FickleCost = 0.1f;

    /// <summary>Low, to see things coming, but with room left to back away.</summary>
    private const float HomeY = -5;
    private const float ShotSpeed = 14;
    private const float LeastRange = 3;
    private const float PickupRange = 4.5f;

    private static readonly Vector2[] Steps =
    [
        Vector2.Zero,
        .. from distance in new[] { 0.35f, 0.8f, 1.5f, 2.5f, 4f }
           from turn in Enumerable.Range(0, 12)
           select Angle.Direction(turn * 30) * distance,
    ];

    public Vector2 Choose(Vector2 formerGoal)
    {
        var wish = Vector2.Clamp(Wish(), Field.Min, Field.Max);
        var best = (Place: wish, Cost: float.MaxValue);
        for (var index = -2; index < Steps.Length; index++)
        {
            var place = Vector2.Clamp(index switch { -2 => wish, -1 => formerGoal, _ => Hero + Steps[index] }, Field.Min, Field.Max);
            var cost = MathF.Abs(place.X - wish.X) + MathF.Abs(place.Y - wish.Y) / 2 + FickleCost * Vector2.Distance(place, formerGoal);
            if (cost < best.Cost && (cost += Danger(place, best.Cost - cost)) < best.Cost)
            {
                best = (place, cost);
            }
        }

        return best.Place;
    }

    /// <summary>A pickup within reach; failing that, the spot under the target that is quickest to line up.</summary>
    private Vector2 Wish()
    {
        var best = (Place: new Vector2(0, HomeY), Effort: float.MaxValue);
        foreach (var thing in Things)
        {
            var way = thing.Centre - Hero;
            var option = best;
            if (thing.Role.HasFlag(Role.Pickup) && thing.Centre.Y < HomeY + PickupRange && thing.Centre.Y > Field.Bottom)
            {
                option = (thing.After(way.Length() / Speed).Centre, way.Length() - 100);
            }
            else if (thing.Role.HasFlag(Role.Target) && way.Y > LeastRange && thing.Centre.Y < Field.Top)
            {
                var x = thing.After(way.Y / (ShotSpeed + MathF.Abs(thing.Velocity.Y))).Centre.X;
                option = (new Vector2(x, HomeY), MathF.Abs(x - Hero.X) + way.Y / 4 - 2 * thing.Radius);
            }

            best = option.Effort < best.Effort ? option : best;
        }

        return best.Place;
    }

    /// <summary>What going to a place and standing there risks. It gives up counting at the limit.</summary>
    private float Danger(Vector2 place, float limit)
    {
        var travel = Math.Min(Lag + Vector2.Distance(place, Hero) / Speed, Horizon);
        var arrival = Hero.MovedTowards(place, Speed * Horizon);
        var velocity = (arrival - Hero) / travel;
        var danger = 0f;
        for (var index = 0; index < Things.Count && danger < limit; index++)
        {
            var thing = Things[index];
            if ((thing.Role & (Role.Threat | Role.Snare)) != 0)
            {
                var (gap, time) = thing.After(travel).ClosestTo(arrival, Vector2.Zero, Horizon - travel);
                danger += Risk(thing, thing.ClosestTo(Hero, velocity, travel)) + Risk(thing, (gap, travel + time));
            }
        }

        return danger;
    }

    private float Risk(in Sighting thing, (float Gap, float Time) pass)
    {
        var (room, wanted) = (pass.Gap - HeroRadius, Margin + MarginGrowth * pass.Time);
        if (room >= wanted || SafeSeconds > Horizon)
        {
            return 0;
        }

        if (thing.Role == Role.Snare)
        {
            return SnareCost * Math.Min(1, wanted - room);
        }

        // What is still far off leaves time to think again.
        var urgency = 1 - 0.9f * pass.Time / Horizon;
        return urgency * urgency * (room < 0 ? BrushCost + HitCost * (1 - room) : BrushCost * (1 - room / wanted));
    }
}

namespace BrindleDash.Playtest;

/// <summary>One thing as it was seen: a circle, or a turned box when it has a size, moving in a straight line.</summary>
internal readonly record struct Sighting(Role Role, Vector2 Centre, Vector2 Velocity, float Radius, Vector2 HalfSize = default, Vector2 Axis = default)
{
    private const int BoxSamples = 5;

    public Sighting After(float seconds) => this with { Centre = Centre + Velocity * seconds };

    /// <summary>How near its edge comes to a moving point within so many seconds, and when.</summary>
    public (float Gap, float Time) ClosestTo(Vector2 point, Vector2 pointVelocity, float seconds)
    {
        var (away, drift) = (point - Centre, pointVelocity - Velocity);
        if (HalfSize == Vector2.Zero)
        {
            var time = drift == Vector2.Zero ? 0 : Math.Clamp(-Vector2.Dot(away, drift) / drift.LengthSquared(), 0, seconds);
            return ((away + drift * time).Length() - Radius, time);
        }

        var closest = (Gap: float.MaxValue, Time: 0f);
        for (var sample = 1; sample <= BoxSamples; sample++)
        {
            var time = seconds * sample / BoxSamples;
            var place = away + drift * time;
            var outside = Vector2.Abs(new Vector2(Vector2.Dot(place, Axis), Vector2.Dot(place, new Vector2(-Axis.Y, Axis.X)))) - HalfSize;
            var gap = Vector2.Max(outside, Vector2.Zero).Length() + Math.Min(Math.Max(outside.X, outside.Y), 0);
            closest = gap < closest.Gap ? (gap, time) : closest;
        }

        return closest;
    }
}

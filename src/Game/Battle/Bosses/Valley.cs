namespace BrindleDash.Game.Battle;

/// <summary>A fan of shots: a cone cut into equal slices, with one shot down the middle of each.</summary>
public readonly record struct Valley(Vector2 Start, int Count, float Cone, float Centre = Valley.Down)
{
    public const float Down = -90;

    public IEnumerable<int> Slices => Enumerable.Range(0, Count);

    /// <summary>Slices count counter-clockwise from 0. One past the last lies outside the cone, which makes a fan lopsided.</summary>
    public Vector2 Direction(int slice) => Angle.Direction(Fan.Heading(Centre, Cone, Count, slice));
}

namespace BrindleDash.Game.Battle;

internal static class Tether
{
    /// <summary>Turns and sizes a sprite that hangs down from its pivot so that it reaches a point, or a share of the way.</summary>
    public static void StretchTo(this SpriteRenderer line, Vector2 point, float share = 1)
    {
        var back = line.Node.Position - point;
        line.Node.Up = back;
        line.Size = line.Size with { Y = share * back.Length() / line.Node.Scale.Y };
    }
}

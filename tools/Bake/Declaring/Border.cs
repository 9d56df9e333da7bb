namespace BrindleDash.Bake.Declaring;

/// <summary>The edges of a sliced sprite that keep their size: one number for all four, or (left, top, right, bottom).</summary>
internal readonly record struct Border(double Left, double Top, double Right, double Bottom)
{
    public static implicit operator Border(double all) => new(all, all, all, all);

    public static implicit operator Border((double Left, double Top, double Right, double Bottom) edges) =>
        new(edges.Left, edges.Top, edges.Right, edges.Bottom);
}

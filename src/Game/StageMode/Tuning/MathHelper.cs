namespace BrindleDash.Game.StageMode;

public static class MathHelper
{
    /// <summary>1, 1, 2, 3, 5 and so on, from n = 0. It stops growing at the largest int.</summary>
    public static int Fibonacci(int n)
    {
        var (previous, current) = (1L, 1L);
        for (var step = 1; step < n && current < int.MaxValue; step++)
        {
            (previous, current) = (current, previous + current);
        }

        return (int)Math.Min(current, int.MaxValue);
    }
}

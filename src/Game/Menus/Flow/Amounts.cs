namespace BrindleDash.Game.Menus;

/// <summary>The arithmetic of rewards. A result too large for a balance stops at the largest one, and never wraps around.</summary>
public static class Amounts
{
    private const int SecondButtonFactor = 4;

    /// <summary>Rounds an exact half to its even neighbour.</summary>
    public static int Times(double amount, double factor) => int.CreateSaturating(Math.Round(amount * factor));

    /// <summary>What the label of a second collect button says.</summary>
    public static int OnSecondButton(int amount) => Times(amount, SecondButtonFactor);
}

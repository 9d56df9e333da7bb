namespace BrindleDash.Engine;

/// <summary>What came of showing an address in the browser.</summary>
/// <param name="Address">The address as the browser was to get it, which the player can open by hand; null where it was refused.</param>
/// <param name="Problem">Why the page is not shown, in a few words; null once the browser has it.</param>
public sealed record BrowserAnswer(string? Address, string? Problem = null)
{
    public bool IsShown => Problem is null;
}

/*
 * Pairs two triggers under a key that Physics sorts by and matches between frames.
 */
namespace BrindleDash.Engine;

/// <summary>Two overlapping triggers, the one that was enabled earlier first.</summary>
internal readonly struct Contact(Trigger first, Trigger second) : IComparable<Contact>
{
    public Trigger First { get; } = first;
    public Trigger Second { get; } = second;
    /// <summary>
    /// Serials 2 and 5 give 2 &lt;&lt; 32 | 5, which sorts by First, then Second.
    /// </summary>
    public ulong Key { get; } = (ulong)first.Serial << 32 | second.Serial;

    /// <summary>
    /// A trigger whose serial has changed since no longer counts as present.
    /// </summary>
    public bool IsFirstPresent => First.IsRunning && First.Serial == Key >> 32;
    public bool IsSecondPresent => Second.IsRunning && Second.Serial == (uint)Key;

    public int CompareTo(Contact other) => Key.CompareTo(other.Key);
}

using BrindleDash.Game.Battle;

namespace BrindleDash.Content;

/// <summary>One attack of a boss's figure: the clip, and what starts it.</summary>
public sealed record BossMove(Clip Clip, params When[] Conditions)
{
    /// <summary>Tells apart two attacks that share a trigger. The boss sets it to 1 or 2 before the trigger.</summary>
    public const string Marker = AnimatedBoss.MoveParameter;

    public static BossMove On(string trigger, Clip clip) => new(clip, When.Trigger(trigger));

    public static BossMove On(string trigger, int marker, Clip clip) => new(clip, When.Trigger(trigger), When.Int(Marker, marker));
}

using static BrindleDash.Content.Effects.EffectBuilding;

namespace BrindleDash.Content.Effects;

/// <summary>What a shot leaves where it hits. The top emitter outlasts the one below it, and so tells when a spark is over.</summary>
public static class Sparks
{
    private const float Seconds = 0.26f;

    public static Template Normal { get; } = Spark("Spark", Art.Motes.Spark, Sprays.Darts(Art.Motes.Streak, 5, speed: 9, size: 0.95f, Seconds, "#ff9a1f"));

    public static Template Frost { get; } = Spark("FrostSpark", Art.Motes.FrostSpark, Sprays.Darts(Art.Motes.Shard, 5, speed: 8, size: 0.85f, Seconds));

    public static Template Fire { get; } = Spark("FireSpark", Art.Motes.FireSpark, Sprays.Darts(Art.Motes.Flame, 5, speed: 8, size: 0.6f, Seconds));

    public static Template Thunder { get; } =
        Spark("ThunderSpark", Art.Motes.ThunderSpark, Sprays.Darts(Art.Motes.Streak, 5, speed: 11, size: 0.8f, Seconds, "#fff27a"));

    private static Template Spark(string name, Sprite flash, ParticleStyle chips) =>
        new(name, node => node.Add(Once(chips)).Emitting(Sprays.Flash(flash, size: (0.75f, 1), seconds: 0.16f)));
}

/*
 * Counts from one number to another and shows each step through a callback, as a text or as a
 * template variable. The text forms tween a progress from 0 to 1, and Count turns it into a whole
 * number in decimal arithmetic, where the span between two longs cannot overflow. Format then
 * writes that number in the chosen mode.
 */
using System.Globalization;
using BrindleDash.Game.Server;

namespace BrindleDash.Game.Framework;

public static partial class tw
{
    /// <summary>
    /// A double, so that the division keeps the fraction: 25,000 becomes 2.5.
    /// </summary>
    private const double AtomsPerDollar = 10_000;
    private const int AtomDecimals = 3;

    public enum NumberMode
    {
        Normal = 0,
        KMBT = 1,

        /// <summary>Ten-thousandths of a dollar, shown in the player's currency.</summary>
        Currency = 2,
        Thousand = 3,
        ThousandAtom = 4,
    }

    /// <summary>Null for a mode that does not exist.</summary>
    internal static string? Format(long value, NumberMode mode, bool trimsMoney = false) => mode switch
    {
        NumberMode.Normal => value.ToString(CultureInfo.InvariantCulture),
        NumberMode.KMBT => Util.ToKMBTUnitString(value),
        NumberMode.Currency => Currency.ToRateMoneyString(value / AtomsPerDollar, trimsMoney),
        NumberMode.Thousand => Util.ToThousandsString(value),
        NumberMode.ThousandAtom => Util.ToThousandAtomString(value, AtomDecimals),
        _ => null,
    };

    // A float cannot hold every large count, and the last one shown must be exact.
    private static long Count(long from, long to, float progress) => long.CreateSaturating(Math.Round(from + ((decimal)to - from) * (decimal)progress));

    public sealed class TWNumberFromTo(float duration, float from, float to, Action<float> stepCallback) : TWAction(duration)
    {
        /// <summary>
        /// The start is the given number and not anything read from the target, which only carries
        /// the tween.
        /// </summary>
        public override Tween ApplyTween(KitObject target) => Change(target, () => from, stepCallback, to, isRelative: false);

        public override Tween ApplyTween(Node target) => Change(target, () => from, stepCallback, to, isRelative: false);
    }

    public sealed class TWTextIntFromTo(float duration, long from, long to, NumberMode numberMode, string? prefix, string? suffix) : TWAction(duration)
    {
        /// <summary>
        /// When Format gives null or an empty text, the prefix and suffix are dropped too and the
        /// field goes blank.
        /// </summary>
        public override Tween ApplyTween(KitObject target) => Tuned(Progress(target,
            progress => target.text = Format(Count(from, to, progress), numberMode) is { Length: > 0 } number ? prefix + number + suffix : ""));

        public override Tween? ApplyTween(Node target) => null;
    }

    public sealed class TWTextTemplateValueFromTo(float duration, long from, long to, string key) : TWAction(duration)
    {
        /// <summary>
        /// Only a text field has template variables, so another kit object gets null, which a
        /// sequence rejects with an exception.
        /// </summary>
        public override Tween? ApplyTween(KitObject target) => target is KitTextField field
            ? Tuned(Progress(target, progress => field.SetVar(key, Count(from, to, progress).ToString(CultureInfo.InvariantCulture)).FlushVars()))
            : null;

        public override Tween? ApplyTween(Node target) => null;
    }
}

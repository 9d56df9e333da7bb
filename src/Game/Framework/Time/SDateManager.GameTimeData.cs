using System.Globalization;

namespace BrindleDash.Game.Framework;

public sealed partial class SDateManager
{
    /// <summary>What the clock remembers between runs. Times are Unix seconds.</summary>
    public sealed class GameTimeData
    {
        private const string PrefsKey = "S_GameTimeData";

        /// <summary>Room for four numbers of any size and the commas between them.</summary>
        private const int LongestText = 4 * 20 + 3;

        /// <summary>The last known time.</summary>
        public long time = EarliestTime;

        /// <summary>The first start on this device.</summary>
        public long createTime;

        /// <summary>Seconds counted while the clock knew the time.</summary>
        public long playTime;

        /// <summary>Nothing sets it, but the stored text has a place for it.</summary>
        public long loginTime;

        public static GameTimeData Load()
        {
            try
            {
                return Base64Text.Decode(PlayerPrefsMgr.GetString(PrefsKey)).Split(',') is [var time, var created, var played, var login, ..]
                    ? new GameTimeData { time = ParseTime(time), createTime = Parse(created), playTime = Parse(played), loginTime = Parse(login) }
                    : new GameTimeData();
            }
            catch (Exception error) when (error is FormatException or OverflowException or ArgumentOutOfRangeException)
            {
                Log.Warning($"The stored \"{PrefsKey}\" cannot be read and starts afresh: {error.Message}");
                return new GameTimeData();
            }
        }

        /// <summary>
        /// Saved every second, so the text and its stored form are put together in place, and the store writes them into its own. Each number
        /// is written by itself: a number in an interpolated text may be boxed until the code that writes it has been compiled in full.
        /// </summary>
        public void Save()
        {
            Span<char> text = stackalloc char[LongestText];
            Span<char> code = stackalloc char[Base64Text.LongestCode(LongestText)];
            var length = 0;
            foreach (var number in (ReadOnlySpan<long>)[time, createTime, playTime, loginTime])
            {
                if (length > 0)
                {
                    text[length++] = ',';
                }

                number.TryFormat(text[length..], out var written, provider: CultureInfo.InvariantCulture);
                length += written;
            }

            PlayerPrefsMgr.SetString(PrefsKey, code[..Base64Text.EncodeShort(text[..length], code)]);
            SDataManager.NeedFlushData();
        }

        private static long Parse(string number) => long.Parse(number, CultureInfo.InvariantCulture);

        // A number that is no date at all would put the next new day out of reach for good.
        private static long ParseTime(string number) => DateTimeOffset.FromUnixTimeSeconds(Parse(number)).ToUnixTimeSeconds();
    }
}

/*
 * Asks the configured addresses for the time one after another and stops at the first whose reply
 * has a readable date. StartSendTimeRequest lets one round run at a time, guarded by
 * _isRequesting. The routine sends and waits, TimeOf reads the reply, and a result goes to
 * ResponseServerTime. If no address answers, ResponseServerTime is not called.
 */
using System.Globalization;
using BrindleDash.Game.Server;

namespace BrindleDash.Game.Framework;

public partial class SPlayer
{
    private const string WebTimeTag = "RequestWebTime";

    private static readonly TimeSpan WebTimeTimeout = TimeSpan.FromSeconds(5);

    private List<string>? _timeUrlList;
    private bool _isRequesting;

    /// <summary>Sets the clock by the "Date" header of the first configured address that sends one. It is asked first the next time.</summary>
    public void StartSendTimeRequest()
    {
        if (_isRequesting)
        {
            Util.LogDebug(WebTimeTag, "Web Time Is Requesting Return!!! ");
            return;
        }

        Util.LogDebug(WebTimeTag, "Web Time Start Request");
        _isRequesting = true;
        // The configured list is copied once, so the new order made by a round lasts into the next
        // one and the configuration keeps its own.
        StartRoutine(RequestWebTime(_timeUrlList ??= [.. GameConfig.Current.timeUrlList]));
    }

    private static long? TimeOf(WebReply reply, string address)
    {
        if (!reply.IsSuccess)
        {
            Util.LogDebug(WebTimeTag, $"Failed:{address}", $"error:{reply.Error}");
            return null;
        }

        var header = reply.Headers.GetValueOrDefault("Date");
        // A missing header is null, which fails to parse and so counts as no answer. A date
        // without an offset is read as UTC.
        return DateTimeOffset.TryParse(header, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var date)
            ? Util.DateToTimeStamp(date.UtcDateTime)
            : null;
    }

    private IEnumerator<Wait> RequestWebTime(List<string> addresses)
    {
        long? time = null;
        for (var index = 0; time is null && index < addresses.Count; index++)
        {
            var address = addresses[index];
            var request = World.Web.Send(new WebRequest(address) { Timeout = WebTimeTimeout });
            Util.LogDebug(WebTimeTag, $"Start request web:{address}");
            yield return request;

            time = TimeOf(request.Reply, address);
            if (time is { } timeStamp)
            {
                Util.LogDebug(WebTimeTag, $"Successful:{address}", $"timeStamp:{timeStamp}");
                // With A, B, C and B the first to answer, the order becomes B, A, C. The loop ends
                // after this pass because time is set, so the shifted indexes do no harm.
                addresses.RemoveAt(index);
                addresses.Insert(0, address);
                World.Guard(() => ResponseServerTime(timeStamp), Node);
            }

            yield return Wait.NextFrame;
        }

        _isRequesting = false;
    }
}

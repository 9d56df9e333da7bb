/*
 * Carries one call from parameters to typed payload. PostWithUrl starts Post as a routine on
 * WebPayManager; Compose enciphers and signs the request, Post waits for the exchange, and Open
 * deciphers the reply. The caller's callback runs first, and then LoginNetManager checks the
 * session against the reply's code.
 */
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

/// <summary>Sends the enciphered and signed calls: the checkout's and the wallet's. Its log holds addresses and codes, and no bodies.</summary>
public static class NetClient
{
    public const string Tag = "NetClient";

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    /// <summary>Calls back exactly once: with true and the payload, or with false and an empty record.</summary>
    public static void PostWithUrl<T>(string url, IReadOnlyDictionary<string, object?> parameter, Action<bool, T> callback) where T : class, new() =>
        WebPayManager.instance.StartRoutine(Post(url, parameter, callback));

    public static T Covert<T>(string json) => WireJson.Read<T>(json);

    public static long LocalTimeSpan() => Util.localTimeStampMill;

    private static IEnumerator<Wait> Post<T>(string url, IReadOnlyDictionary<string, object?> parameter, Action<bool, T> callback) where T : class, new()
    {
        Util.Trace($"{Tag}--- 请求接口:{url}");
        // Read before the wait, so that CheckSession gets the session the call was made under and
        // not one that replaced it meanwhile.
        var session = LoginNetManager.instance.Session;
        var exchange = Compose(url, parameter) is { } request ? World.Current.Web.Send(request) : null;
        // A request that could not be composed still waits a frame and then takes the same path as
        // a failed one, so the callback is reached with false and the code is NoReply.
        yield return exchange is null ? Wait.NextFrame : exchange;

        var (payload, code) = exchange?.Reply is { IsSuccess: true } reply ? Open<T>(url, reply.Text) : (null, NetReply.NoReply);
        if (exchange is { Reply.IsSuccess: false })
        {
            Log.Warning($"{url} failed: {exchange.Reply.Error}");
        }

        callback(payload is not null, payload ?? new T());
        LoginNetManager.instance.CheckSession(session, code);
    }

    /// <summary>
    /// Null when the wire keys do not fit, which Post treats as a call without a reply.
    /// </summary>
    private static WebRequest? Compose(string url, IReadOnlyDictionary<string, object?> parameter)
    {
        try
        {
            var signed = EncryptionData.Enciphered(parameter).ToRequest(url);
            signed.Headers["REQ_POST_ID"] = "0";
            // Base64 may hold +, / and =, and a form reader would take + for a space, so the body
            // is escaped: "a+b=" becomes "a%2Bb%3D". The signature was made over the text before
            // escaping.
            return signed with
            {
                Body = $"request_data={Uri.EscapeDataString(signed.Body!)}",
                ContentType = "application/x-www-form-urlencoded",
                Timeout = Timeout,
            };
        }
        catch (Exception error) when (WireKeys.IsMisfit(error))
        {
            Log.Warning($"{url} cannot be called: the wire keys are missing or malformed.");
            return null;
        }
    }

    /// <summary>
    /// The payload and the code are separate answers. A refusal with 401 gives null and 401, so the
    /// callback gets false and CheckSession still sees the 401. A 200 whose data cannot be
    /// deciphered gives null and 200, and an unreadable envelope gives null and NoReply.
    /// </summary>
    private static (T? Payload, int Code) Open<T>(string url, string text) where T : class
    {
        var envelope = WireJson.TryRead<ApiResp>(text);
        var outcome = text.Length == 0 ? "返回数据为空" : $"错误码:{envelope?.code}, 错误信息:{envelope?.description}, {envelope?.message}";
        var payload = envelope is { code: NetReply.Success } ? (T?)AESHelper.ReadReply(envelope.data, typeof(T)) : null;
        Util.Trace(payload is null ? $"{Tag}--- 收到接口:{url} \n {outcome}" : $"{Tag}--- 收到接口:{url}");
        if (payload is null)
        {
            Log.Warning(envelope switch
            {
                null => $"{url} failed: the reply cannot be read.",
                { code: NetReply.Success } => $"{url} failed: the reply's data cannot be read.",
                _ => $"{url} was refused: code {envelope.code}, {envelope.message}",
            });
        }

        return (payload, envelope is null ? NetReply.NoReply : (int)envelope.code);
    }
}

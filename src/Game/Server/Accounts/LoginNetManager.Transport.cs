/*
 * Carries the account client's calls: it builds the address, sends the request and turns the
 * reply's bytes into a typed object. Send is the way in for the operations of the other part of
 * the class. It starts DoSendRequest as a routine, whose callback, Receive, decodes the bytes and
 * passes the reply on. The flag isRequesting ties these together, as Send refuses a second call
 * while it is set.
 */
using System.Text.Json;
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

public sealed partial class LoginNetManager
{
    private const string CoinPath = "/ss-apis/acct/v1.0/extra_user/";

    public bool isRequesting { get; private set; }

    /// <summary>The HTTP status of the last request that failed.</summary>
    public long errorResponseCode { get; private set; }

    /// <summary>
    /// Read from the configuration each time, so a change there reaches the next request. Without a
    /// configuration the addresses built on it are bare paths.
    /// </summary>
    public string URL => WebPayManager.GetParamConfigs()?.h5_tss_url ?? "";

    public string MAIN_URL => URL + "/hpay/sys/";

    public string Reward_URL => URL + "/hpay/reward/";

    /// <summary>
    /// A bare true or false is taken as it stands, and anything else goes through DecryptData. A
    /// payload that is not a T leaves dataObject at its default, so even a successful reply can
    /// hold null there.
    /// </summary>
    public static LoginNetResponseData<T> ByteToResponseData<T>(byte[]? raw)
    {
        var reply = NetReply.Parse<LoginNetResponseData<T>>(raw);
        var payload = reply.data is { ValueKind: JsonValueKind.True or JsonValueKind.False } flag ? flag.GetBoolean() : DecryptData(reply.data, typeof(T));
        reply.dataObject = payload is T converted ? converted : default;
        return reply;
    }

    /// <summary>Unlike the pay client, this one also takes a text that holds plain JSON.</summary>
    public static object? DecryptData(JsonElement? data, Type target) => (data is { ValueKind: JsonValueKind.String } text ? text.ToString() : null) switch
    {
        null => NetReply.Decode(data, target),
        "" => null,
        var json => WireJson.TryRead(json, target) ?? NetReply.Decode(data, target),
    };

    public string GetURL() => URL;

    /// <summary>
    /// Each call hangs under one of three bases or directly under URL. A new LoginNetType needs an
    /// arm here, or its first request throws.
    /// </summary>
    public string GetURL(LoginNetType netType) => netType switch
    {
        LoginNetType.Register => MAIN_URL + "register",
        LoginNetType.Login => MAIN_URL + "login",
        LoginNetType.Logout => MAIN_URL + "logout",
        LoginNetType.RefreshToken => MAIN_URL + "token/refresh",
        LoginNetType.ResetPwd => MAIN_URL + "password/reset",
        LoginNetType.GetSecureCode => MAIN_URL + "password/find",
        LoginNetType.VistorLogin => MAIN_URL + "vistorLogin",
        LoginNetType.GetCoin => URL + CoinPath + "get_coin",
        LoginNetType.AddCoin => URL + CoinPath + "add_coin",
        LoginNetType.GetPayConfig => URL + "/hpay/config",
        LoginNetType.GetPayLink => URL + "/hpay/link",
        LoginNetType.RewardList => Reward_URL + "list",
        LoginNetType.Claim => Reward_URL + "claim",
        LoginNetType.DeleteAccount => MAIN_URL + "del",
        LoginNetType.UpLoadData => MAIN_URL + "sync/data/upload",
        LoginNetType.LoadData => MAIN_URL + "sync/data/load",
        LoginNetType.List_History => MAIN_URL + "hpay/web/reward/list_history",
        _ => throw new ArgumentOutOfRangeException(nameof(netType)),
    };

    public EncryptionData RequestDataToJson(LoginNetRequestDataBase? record)
    {
        // Writes into the caller's own record. SendLogin and SendVisitorLogin empty loginId
        // beforehand, so their requests get no user_id here.
        if (isLogin)
        {
            record?.user_id = loginId;
        }

        return EncryptionData.Plain(record);
    }

    /// <summary>Hands the callback the reply's bytes, or null. By then the client is free for the next call.</summary>
    public IEnumerator<Wait> DoSendRequest(LoginNetType netType, EncryptionData request, Action<byte[]?> callback, bool requestingTips)
    {
        isRequesting = true;
        if (requestingTips)
        {
            SDialogManager.instance.OpenDialog<NetLoadingDialog>();
        }

        var exchange = World.Web.Send(request.ToRequest(GetURL(netType)));
        Util.Trace(exchange.Request.Url);
        yield return exchange;

        // The loading dialog goes before the callback runs, so it does not cover a dialog that the
        // callback opens.
        if (requestingTips)
        {
            SDialogManager.instance.CloseDialog<NetLoadingDialog>();
        }

        isRequesting = false;
        Util.Trace(NetReply.Describe(nameof(LoginNetManager), exchange));
        // A success leaves the earlier value in place: after a 500 and then a 200 this still reads
        // 500.
        errorResponseCode = exchange.Reply.IsSuccess ? errorResponseCode : exchange.Reply.Status;
        callback(exchange.Reply.IsSuccess ? exchange.Reply.Body : null);
    }

    private bool Send<T>(
        LoginNetType netType,
        LoginNetRequestDataBase record,
        Action<LoginNetResponseData<T>> callback,
        bool requestTips = true,
        Action<LoginNetResponseData<T>>? onSuccess = null)
    {
        if (isRequesting)
        {
            return false;
        }

        // Taken before the request leaves, because the sign-in may have changed by the time the
        // reply comes. During a sign-in it is null, which keeps CheckSession from answering a
        // refused sign-in with another one.
        var session = Session;
        StartRoutine(DoSendRequest(netType, RequestDataToJson(record), Receive, requestTips));
        return true;

        void Receive(byte[]? raw)
        {
            var reply = ByteToResponseData<T>(raw);
            if (reply.isSuccess)
            {
                // Runs before the callback, which therefore sees the new loginId, or the failure
                // that TakeId has made of a reply with a bad id.
                onSuccess?.Invoke(reply);
            }

            callback(reply);
            // Comes last, since it may start a new sign-in. If the callback has already sent
            // something, isRequesting is set and the check does nothing.
            CheckSession(session, reply.code);
        }
    }
}

using System.Text.Json;
using System.Text.Json.Serialization;
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

public sealed partial class WebPayManager
{
    /// <summary>Several requests may be on their way at once, and any that ends clears this.</summary>
    public bool isRequesting { get; private set; }

    public static long localTimeStamp => Util.localTimeStamp;

    public static long localTimeStampMill => Util.localTimeStampMill;

    private static string Get_URL => LoginNetManager.instance.URL + "/hpay/app/config/";

    private static string Reward_URL => LoginNetManager.instance.Reward_URL;

    public static NetResponseData<T> ByteToResponseData<T>(byte[]? raw) where T : class
    {
        var reply = NetReply.Parse<NetResponseData<T>>(raw);
        reply.dataObject = DecryptData(reply.data, typeof(T)) as T;
        return reply;
    }

    /// <summary>A text is always taken for cipher text.</summary>
    public static object? DecryptData(JsonElement? data, Type target) => NetReply.Decode(data, target);

    /// <summary>Enciphers and signs a map as <see cref="NetClient"/> does, but for a JSON envelope in place of a form field.</summary>
    public static EncryptionData RequestDataToJson(Dictionary<string, object?> parameters)
    {
        parameters.TryAdd("basic", LoginNetManager.GetBasicData());
        var request = EncryptionData.Enciphered(parameters);
        request.strData = WireJson.Write(new RequestData { request_data = request.strData, timestamp = localTimeStampMill });
        return request;
    }

    public void ShowRequestingTips()
    {
        isRequesting = true;
        SDialogManager.instance.OpenDialog<NetLoadingDialog>();
    }

    public void HideRequestingTips()
    {
        isRequesting = false;
        SDialogManager.instance.CloseDialog<NetLoadingDialog>();
    }

    /// <summary>Posts a map, enciphered, to any address.</summary>
    public IEnumerator<Wait> DoSendRequest(string url, Dictionary<string, object?> parameters, Action<byte[]?> handler, bool requestingTips) =>
        Exchange(
            RequestDataToJson(parameters).ToRequest(url),
            handler,
            requestingTips,
            exchange => Util.Trace(NetReply.Describe("RequestWebTime", exchange)));

    /// <param name="url">Without its scheme.</param>
    /// <param name="callback">Not called unless a picture arrives.</param>
    public void LoadPayIcon(string url, Action<Sprite>? callback) => StartRoutine(DownloadPicture($"https://{url}", callback));

    /// <summary>Posts a record in the plain envelope, and calls back whatever comes of it.</summary>
    internal void Send<T>(PayNetType netType, LoginNetRequestDataBase record, Action<NetResponseData<T>> onReply) where T : class
    {
        var session = LoginNetManager.instance.Session;
        StartRoutine(Exchange(
            EncryptionData.Plain(record).ToRequest(AddressOf(netType)),
            raw =>
            {
                var reply = ByteToResponseData<T>(raw);
                onReply(reply);
                LoginNetManager.instance.CheckSession(session, reply.code);
            },
            requestingTips: false,
            exchange => Log.Info(NetReply.Describe(nameof(WebPayManager), exchange))));
    }

    private static string AddressOf(PayNetType netType) => netType switch
    {
        PayNetType.RewardList => Reward_URL + "list",
        PayNetType.Claim => Reward_URL + "claim",
        PayNetType.List_History => Reward_URL + "list_history",
        PayNetType.Get => Get_URL + "get",
        PayNetType.Set => Get_URL + "set",
        _ => throw new ArgumentOutOfRangeException(nameof(netType)),
    };

    private IEnumerator<Wait> Exchange(WebRequest request, Action<byte[]?> handler, bool requestingTips, Action<WebOperation> log)
    {
        isRequesting = true;
        if (requestingTips)
        {
            ShowRequestingTips();
        }

        var exchange = World.Web.Send(request);
        yield return exchange;

        if (requestingTips)
        {
            HideRequestingTips();
        }

        isRequesting = false;
        log(exchange);
        handler(exchange.Reply.IsSuccess ? exchange.Reply.Body : null);
    }

    internal static IEnumerator<Wait> DownloadPicture(string address, Action<Sprite>? callback)
    {
        Util.Trace(address);
        var download = World.Current.Web.Send(new WebRequest(address));
        yield return download;

        if (download.Reply.IsSuccess && Sprite.FromPng(address, download.Reply.Body) is { } picture)
        {
            callback?.Invoke(picture);
        }
        else
        {
            Log.Warning($"Error: {download.Reply.Error ?? "the reply is not a picture"}");
        }
    }

    public sealed class NetResponseData<T> : NetReply where T : class
    {
        [JsonIgnore]
        public T? dataObject;

        /// <summary>Null unless the call succeeded and its data could be read.</summary>
        [JsonIgnore]
        public T? Payload => isSuccess ? dataObject : null;
    }
}

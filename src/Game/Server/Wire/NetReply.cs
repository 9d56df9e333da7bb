using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

/// <summary>The envelope of a plain reply, as the account client and the pay client both read it.</summary>
public abstract class NetReply
{
    public const int Success = 200;

    /// <summary>The call needs a session of its account, and the server holds none for this device: it ran out or was ended.</summary>
    public const int NotSignedIn = 401;

    /// <summary>Nothing readable came back, so the server may or may not have done what it was asked.</summary>
    public const int NoReply = -1;

    public JsonElement? data;
    public int code;
    public string description = "";
    public string message = "";
    public long timestamp;

    [JsonIgnore]
    public bool isSuccess => code == Success;

    internal static TReply Parse<TReply>(byte[]? raw) where TReply : NetReply, new()
    {
        var reply = raw is null ? null : WireJson.TryRead<TReply>(Encoding.UTF8.GetString(raw));
        if (raw is not null && reply is null)
        {
            Log.Error("The server's reply cannot be read.");
        }

        return reply ?? new TReply { code = NoReply };
    }

    /// <summary>Turns a payload, an object or an enciphered text, into a record. A text that is neither stands for itself.</summary>
    internal static object? Decode(JsonElement? data, Type target)
    {
        if (data is not { ValueKind: JsonValueKind.Object or JsonValueKind.String } payload)
        {
            return null;
        }

        var (isText, text) = (payload.ValueKind == JsonValueKind.String, payload.ToString());
        if ((isText ? AESHelper.ReadReply(text, target) : WireJson.TryRead(text, target)) is { } record)
        {
            return record;
        }

        Util.LogDebug(nameof(LoginNetManager), $"数据解密失败, 类型:{target.Name}");
        return isText && target == typeof(string) ? text : null;
    }

    /// <summary>The log's line for an exchange. Bodies stay out of it.</summary>
    internal static string Describe(string client, WebOperation exchange) => exchange.Reply.IsSuccess
        ? $"{client}->OK:{exchange.Request.Url}"
        : $"{client}->Failed:{exchange.Request.Url}, code:{exchange.Reply.Status}, error:{exchange.Reply.Error}";
}

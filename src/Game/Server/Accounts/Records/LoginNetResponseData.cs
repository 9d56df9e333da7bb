using System.Text.Json.Serialization;

namespace BrindleDash.Game.Server;

public sealed class LoginNetResponseData<T> : NetReply
{
    [JsonIgnore]
    public T? dataObject;

    public long goldCoin;

    public bool isRejectLogin => code is 1002501 or 1002502 or 1002503;

    public bool isForceLogin => code == 1002203;

    public bool isEmailOrPwdError => !isRejectLogin && !isForceLogin && message.Length > 0;
}

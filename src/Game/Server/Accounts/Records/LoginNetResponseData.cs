using System.Text.Json.Serialization;

namespace BrindleDash.Game.Server;

public sealed class LoginNetResponseData<T> : NetReply
{
    [JsonIgnore]
    public T? dataObject;

    public const int WrongAccountOrPassword = 1002102;

    public long goldCoin;

    public bool isRejectLogin => code is 1002501 or 1002502 or 1002503;

    public bool isForceLogin => code == 1002203;

    /// <summary>The server does not say which of the two was wrong. Any other refusal, such as too many tries, says nothing of them.</summary>
    public bool isEmailOrPwdError => code == WrongAccountOrPassword;
}

using System.Globalization;
using BrindleDash.Game.SdkBridge;

namespace BrindleDash.Game.Server;

public sealed class PayNetPostRewardList : LoginNetRequestDataBase
{
    public string uuid = "";
    public int userId;

    public static PayNetPostRewardList For(string accountId) =>
        new() { uuid = Sdk.GetGaId(), userId = int.Parse(accountId, CultureInfo.InvariantCulture) };
}

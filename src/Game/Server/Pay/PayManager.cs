namespace BrindleDash.Game.Server;

using Form = System.Collections.Generic.Dictionary<string, object?>;
/// <summary>The forms of the enciphered calls, each for the account that is signed in.</summary>
public static class PayManager
{
    private const string NoDevice = "00000000-0000-0000-0000-000000000000";

    private static LoginNetManager Account => LoginNetManager.instance;

    /// <summary>A wallet that cannot be right fails as a reply that cannot be read does, so that nothing is taken from it.</summary>
    public static void GetGem(Action<bool, LoadGameData> callback) => Post<LoadGameData>(
        LoginNetType.LoadData,
        new Form { ["userId"] = Account.loginId, ["basic"] = LoginNetRequestDataBase.Basic() },
        (isSuccess, reply) =>
        {
            if (isSuccess && reply.clientData?.wallet?.gem is < 0 and var gems)
            {
                Log.Warning($"The account's wallet on the server holds {gems} gems, which cannot be right, and is read again.");
                (isSuccess, reply) = (false, new LoadGameData());
            }

            callback(isSuccess, reply);
        });

    public static void SaveData(int num, Action<bool, PayConfigResp> callback) => Post(LoginNetType.UpLoadData, new Form
    {
        ["userId"] = Account.loginId,
        ["data"] = new ClientData { wallet = new Wallet { gem = num } },
        ["basic"] = LoginNetRequestDataBase.Basic(),
    }, callback);

    /// <summary>The request for the recharge history; null while nobody is signed in.</summary>
    public static PayNetPostRewardList? GetMailHistory() => Account.isLogin ? PayNetPostRewardList.For(Account.loginId) : null;

    public static void GetPayConfig(Action<bool, PayConfigResp> callback) => Post(LoginNetType.GetPayConfig, GetDic(), callback);

    public static Form GetDic() => new()
    {
        ["order_type"] = PayConfig.type,
        ["platform"] = PayConfig.Platform.ToUpperInvariant(),
        ["user_id"] = Account.loginId,
        ["country"] = PayConfig.Country,
        ["media_source"] = PayConfig.MediaSource,
        ["version_code"] = PayConfig.VersionCode,
        ["os_type"] = "",
        ["email"] = Account.account,
        ["phone"] = "",
        ["product_id"] = PayConfig.ProductId,
        ["uuid"] = NoDevice,
        ["idfa"] = NoDevice,
    };

    public static void GetPayLink(
        PaymentComponentData data, string amount, string type, string channelName, PayConfigResp resp, Action<bool, PayLinkResp> callback) =>
        Post(LoginNetType.GetPayLink, new Form
        {
            ["platform"] = PayConfig.Platform,
            ["product_id"] = PayConfig.ProductId,
            ["amount"] = amount,
            ["order_type"] = type,
            ["currency"] = PayConfig.Currency,
            ["channel"] = channelName,
            ["pay_list"] = resp.pay_list,
            ["original_pay_list"] = resp.original_pay_list,
            ["h5_version"] = resp.h5_version,
            ["interface_version"] = resp.interface_version,
            ["connection_info"] = new Form
            {
                ["user_agent"] = PayConfig.UserAgent,
                ["device_id"] = PayConfig.DeviceId,
                ["iP"] = PayConfig.IP,
                ["country"] = PayConfig.Country,
                ["media_source"] = PayConfig.MediaSource,
            },
            ["account_info"] = new Form
            {
                ["user_id"] = Account.loginId,
                ["create_time"] = PayConfig.CreateTime,
                ["role"] = PayConfig.Role,
                ["birthday"] = PayConfig.Birthday,
            },
            ["extend_param"] = new Form
            {
                [PayConfig.WebViewFlag] = 0,
                ["theme"] = PayConfig.H5Theme,
                ["language"] = PayConfig.Language,
                ["balance_money"] = amount,
                ["bonus_money"] = 0,
                [PayConfig.BrowserBuildFlag] = 1,
            },
            ["item_type"] = data.itemType,
            ["item_count"] = data.goods,
        }, callback);

    private static void Post<T>(LoginNetType netType, Form form, Action<bool, T> callback) where T : class, new() =>
        NetClient.PostWithUrl(Account.GetURL(netType), form, callback);
}

namespace BrindleDash.LocalServer.Shop;

/// <summary>The ways to pay, each with the one channel that it has and the host that the checkout page is on.</summary>
internal sealed record ChannelList(string pay_list, string original_pay_list, string h5_version, List<ChannelList.Attribution> attributions, string interface_version)
{
    public sealed record Attribution(int attribution, string icon, ChannelInfo[] channel_infos, string desc, int sort);

    public sealed record ChannelInfo(string channel_code, int channel_function, InitializeKey initialize_key, int attribution_code);

    public sealed record InitializeKey(string h5_host, string host);
}

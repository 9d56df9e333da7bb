using BrindleDash.LocalServer.Pages;

namespace BrindleDash.LocalServer.Shop;

/// <summary>A way to pay. The channels differ only in name and icon, since none of them takes money.</summary>
internal sealed record PayChannel(int Number, string Code, string Name, Func<byte[]> DrawIcon)
{
    public static readonly IReadOnlyList<PayChannel> All =
    [
        new(1, "test_card", "Test card", ChannelIcons.Card),
        new(2, "test_wallet", "Test wallet", ChannelIcons.Wallet),
    ];

    public string IconPath => $"/icons/{Code}.png";
}

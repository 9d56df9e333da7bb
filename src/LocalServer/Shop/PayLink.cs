namespace BrindleDash.LocalServer.Shop;

/// <param name="ks">The order's id.</param>
/// <param name="link">The checkout page, whose path is the order's secret.</param>
internal sealed record PayLink(string ks, string link);

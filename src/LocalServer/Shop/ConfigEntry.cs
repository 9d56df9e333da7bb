namespace BrindleDash.LocalServer.Shop;

/// <summary>The entry that a read finds, or version -1 and an empty value when there is none newer than the caller's.</summary>
internal sealed record ConfigEntry(string configKey, int configVersion, string configVal, int id, string merchantAppId);

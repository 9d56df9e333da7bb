using System.Text.Json.Serialization;
using BrindleDash.LocalServer.Accounts;
using BrindleDash.LocalServer.Shop;

namespace BrindleDash.LocalServer.Wire;

/// <summary>
/// Everything that the server writes as JSON: the envelope, each payload that a handler may return, and the shared keys' file.
/// A payload travels as an object, so it is written as whatever it is at run time, and its type has to be listed here.
/// </summary>
[JsonSerializable(typeof(Envelope))]
[JsonSerializable(typeof(object))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(SignedIn))]
[JsonSerializable(typeof(StoredWallet))]
[JsonSerializable(typeof(RewardList))]
[JsonSerializable(typeof(ClaimedRewards))]
[JsonSerializable(typeof(ChannelList))]
[JsonSerializable(typeof(PayLink))]
[JsonSerializable(typeof(ConfigEntry))]
[JsonSerializable(typeof(ConfigWritten))]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(List<string>))]
internal sealed partial class ServerJson : JsonSerializerContext
{
    /// <summary>Fails on a payload of a kind that is not listed, which written as an object would go out as an empty one.</summary>
    public static object Listed(object payload) => Default.GetTypeInfo(payload.GetType()) is not null
        ? payload
        : throw new NotSupportedException($"{payload.GetType().Name} is not listed in {nameof(ServerJson)}.");
}

using System.Text.Json.Serialization;
using BrindleDash.Game.Server;

namespace BrindleDash.Game.SdkBridge;

/// <summary>What the game reads out of the bridge's JSON texts: its configuration, and the switches of its test configuration.</summary>
[JsonSerializable(typeof(ParamConfigs))]
[JsonSerializable(typeof(bool))]
internal sealed partial class BridgeValues : JsonSerializerContext;

using System.Text.Json.Serialization;

namespace BrindleDash.Game.Battle;

/// <summary>Today's draw of daily missions, which the preferences keep as a JSON list of their names.</summary>
[JsonSerializable(typeof(IEnumerable<string>))]
[JsonSerializable(typeof(List<string>))]
internal sealed partial class MissionNames : JsonSerializerContext;

using System.Text.Json.Serialization;

namespace BrindleDash.Game.Server;

/// <summary>The kinds of value that a field of <see cref="GameConfig"/> holds, which the settings file can give.</summary>
[JsonSerializable(typeof(bool))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(string[]))]
internal sealed partial class SettingValues : JsonSerializerContext;

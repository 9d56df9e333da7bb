using System.Text.Json.Nodes;

namespace BrindleDash.Game.SdkBridge;

/// <summary>The labels that travel with an ad request. A placement writes its name into the first slot, so each request needs a fresh event.</summary>
public sealed class AdEvent() : LabelledEvent<AdEvent>(ExtKey1, ExtKey2)
{
    public const string ExtKey1 = "ext_key1";
    public const string ExtKey2 = "ext_key2";

    public JsonObject ToJson() => Labels.DeepClone().AsObject();

    public override string ToString() => Labels.ToString();
}

using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace BrindleDash.Game.Framework;

/// <summary>Chooses between the built-in tuning record and a remote variant, which travels and is stored as Base64 text of its JSON.</summary>
public static class SGameCoreAbManager
{
    private const string Tag = "GameCoreAbManager";
    private const string VersionKey = "PlayCoreDataVersion";
    private const string VariantKey = "AbGameCoreData";
    private const int NotPinned = 0;

    public static int GetGameCoreVersion() => PlayerPrefsMgr.GetInt(VersionKey, NotPinned);

    /// <summary>Pins a player who is not yet pinned to the built-in record's version.</summary>
    public static void SaveGameCoreVersion(ISGameCoreVersion builtIn)
    {
        if (GetGameCoreVersion() == NotPinned)
        {
            PlayerPrefsMgr.SetInt(VersionKey, builtIn.GetVersion());
            PlayerPrefsMgr.Save();
        }

        Tell($"TagGameCoreVersion, {VersionKey}:{GetGameCoreVersion()}");
    }

    /// <summary>The record to start with. The JSON is replaced when that is the stored variant.</summary>
    /// <param name="type">How a variant of the record reads, from a context that includes fields.</param>
    public static T LoadFromAbGameCoreData<T>(T builtIn, JsonTypeInfo<T> type, ref string json) where T : class, ISGameCoreVersion
    {
        Begin("load", "init", builtIn);
        return End("load", "load", builtIn, StoredVariant(builtIn, type), ref json);
    }

    /// <summary>The record to go on with now that a variant has arrived. One that is accepted is stored, and replaces the JSON.</summary>
    /// <param name="type">How a variant of the record reads, from a context that includes fields.</param>
    public static T UpdateAbGameCoreData<T>(T builtIn, string? abText, JsonTypeInfo<T> type, ref string json) where T : class, ISGameCoreVersion
    {
        Begin("ab", "cur", builtIn);
        return End("ab", "update", builtIn, AcceptVariant(builtIn, abText, type), ref json);
    }

    private static Variant<T>? StoredVariant<T>(T builtIn, JsonTypeInfo<T> type) where T : class, ISGameCoreVersion
    {
        var (stored, pinned) = (PlayerPrefsMgr.GetString(VariantKey), GetGameCoreVersion());
        Tell($"load player pref {VariantKey} str:{stored}");
        if (stored.Length == 0)
        {
            return Refuse<T>($"sp {VariantKey} is empty");
        }

        if (Decode(stored, "sp", type) is not { } variant)
        {
            return null;
        }

        if (pinned != NotPinned && builtIn.GetVersion() != pinned)
        {
            Tell($"use sp data, initVersion:{builtIn.GetVersion()}!= playVersion:{pinned}");
            return variant;
        }

        return Suits(variant.Record, builtIn, pinned) ? variant : Refuse<T>("not use sp data:version is wrong");
    }

    private static Variant<T>? AcceptVariant<T>(T builtIn, string? abText, JsonTypeInfo<T> type) where T : class, ISGameCoreVersion
    {
        if (string.IsNullOrEmpty(abText))
        {
            return Refuse<T>("ab game_core_data is empty");
        }

        Tell($"adGameCoreStr:{abText}");
        if (Decode(abText, "ab", type) is not { } variant)
        {
            return null;
        }

        var pinned = GetGameCoreVersion();
        if (pinned == NotPinned)
        {
            Tell($"playVersion is 0 force set to ab version:{variant.Record.GetVersion()}");
        }

        if (!Suits(variant.Record, builtIn, pinned))
        {
            return Refuse<T>("not update to player pref:version is wrong");
        }

        Tell($"set ok player pref {VariantKey}");
        PlayerPrefsMgr.SetString(VariantKey, abText);
        return variant;
    }

    /// <summary>A variant has to be of the player's line, newer than the built-in revision, and able to replace it.</summary>
    private static bool Suits(ISGameCoreVersion variant, ISGameCoreVersion builtIn, int pinned) =>
        (pinned == NotPinned || variant.GetVersion() == pinned)
        && builtIn.GetSubVersion() >= variant.GetMinSubVersion()
        && builtIn.GetSubVersion() < variant.GetSubVersion();

    private static Variant<T>? Decode<T>(string text, string role, JsonTypeInfo<T> type) where T : class, ISGameCoreVersion
    {
        try
        {
            var json = Base64Text.Decode(text);
            Tell($"decode base64 jsonStr:{json}");
            if (SJsonMeta.LoadData(json, type) is { } record)
            {
                TellVersions(role, record);
                return new Variant<T>(record, json);
            }
        }
        catch (Exception exception) when (exception is FormatException or JsonException)
        {
            Log.Error($"{Tag}: the variant cannot be read. {exception.Message}");
        }

        return null;
    }

    private static Variant<T>? Refuse<T>(string reason)
    {
        Tell(reason);
        return null;
    }

    private static void Begin(string stage, string role, ISGameCoreVersion builtIn)
    {
        Tell($"{stage} start========");
        Tell($"{VersionKey}:{GetGameCoreVersion()}");
        TellVersions(role, builtIn);
    }

    private static T End<T>(string stage, string outcome, T builtIn, Variant<T>? variant, ref string json) where T : class, ISGameCoreVersion
    {
        var chosen = variant?.Record ?? builtIn;
        json = variant?.Json ?? json;
        Tell($"{outcome} finish, version:{chosen.GetVersion()}", $"subVersion:{chosen.GetSubVersion()}", $"minSubVersion:{chosen.GetMinSubVersion()}");
        Tell($"{stage} ended========");
        return chosen;
    }

    private static void TellVersions(string role, ISGameCoreVersion record) =>
        Tell($"{role}Version:{record.GetVersion()}", $"{role}SubVersion:{record.GetSubVersion()}", $"{role}MinSubVersion:{record.GetMinSubVersion()}");

    private static void Tell(params object?[] values) => Util.LogDebug(Tag, values);

    private sealed record Variant<T>(T Record, string Json);
}

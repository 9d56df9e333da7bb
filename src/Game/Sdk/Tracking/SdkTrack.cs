/*
 * Collects the labels of one analytics event and sends them through Mgr as JSON text. The Track
 * methods create the event, fill the two slots and then add the map; callers may chain further Put
 * calls, and nothing is sent before Commit.
 */
using System.Text.Json.Nodes;

namespace BrindleDash.Game.SdkBridge;

/// <summary>One analytics event. Its source tells the platform which family of events it belongs to.</summary>
public sealed class SdkTrack(int src, string name) : LabelledEvent<SdkTrack>(EbKey1, EbKey2)
{
    public const string EVENT_NAME = "eventName";
    public const string EbKey1 = "eb_key1";
    public const string EbKey2 = "eb_key2";

    public static SdkTrack Track512(
        string name, LabelValue value1 = default, LabelValue value2 = default, IReadOnlyDictionary<string, string>? map = null) =>
        new SdkTrack(512, name).Put12(value1, value2).Put(map);

    public static SdkTrack Track513(
        string name, LabelValue value1 = default, LabelValue value2 = default, IReadOnlyDictionary<string, string>? map = null) =>
        new SdkTrack(513, name).Put12(value1, value2).Put(map);

    public static void Track512Commit(
        string name, LabelValue value1 = default, LabelValue value2 = default, IReadOnlyDictionary<string, string>? map = null) =>
        Track512(name, value1, value2, map).Commit();

    public static void Track513Commit(
        string name, LabelValue value1 = default, LabelValue value2 = default, IReadOnlyDictionary<string, string>? map = null) =>
        Track513(name, value1, value2, map).Commit();

    /// <summary>
    /// Track512("open", "a", 3) sends 512 as the number, and a text holding eventName "open",
    /// eb_key1 "a" and eb_key2 "3".
    /// </summary>
    public void Commit()
    {
        var committed = new JsonObject { [EVENT_NAME] = name };
        foreach (var (key, value) in Labels)
        {
            // A JSON node can have only one parent, so a value still held by Labels must be cloned
            // before it is put here.
            committed[key] = value?.DeepClone();
        }

        Mgr.Do(SdkConst.TRACK, src, strValue: committed.ToString());
    }

    /// <summary>An absent text takes the label away.</summary>
    protected override void Store(string key, string? text)
    {
        if (text is null)
        {
            Labels.Remove(key);
        }
        else
        {
            // Throws if the key is held, as when the map repeats a filled eb_key1. To replace a
            // label, put null first and then the new text.
            base.Store(key, text);
        }
    }
}

/*
 * Names the entries that PlayerPrefDatas reads and writes; changing a string loses touch with
 * values already saved under it.
 */
namespace BrindleDash.Game.StageMode;

public static class PlayerPrefKey
{
    public const string SoundActive = "muM46mbgv4674mblh353";
    public const string SfxVolume = "35ljnmh3546754jkbj078jh";
    public const string MusicVolume = "387649jvukg3563jv2gvhjkh";
    public const string Sensitivity = "Sensitivity";
    public const string Language = "lhzgr8762lkhgL254386hkkdf";
}

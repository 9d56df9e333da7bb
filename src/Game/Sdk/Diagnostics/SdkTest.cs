using System.Text.Json;
using System.Text.Json.Nodes;
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.SdkBridge;

/// <summary>The diagnostic switches, which the bridge's test configuration sets at start-up.</summary>
public static class SdkTest
{
    public static bool NeedLog { get => Current.NeedLog; private set => Current.NeedLog = value; }

    public static bool TestMode { get => Current.TestMode; private set => Current.TestMode = value; }

    private static Switches Current => World.Current.State<Switches>();

    public static void Init()
    {
        Current.TestConfig = Mgr.GetString(SdkConst.TEST_CONFIG);
        NeedLog = NeedLog || GetTest("vexellog", false) || GetTest("log", false);
        TestMode = TestMode || GetTest("TestMode", false) || GetTest("testmode", false);
        SdkLog.Log("testConfig--", Current.TestConfig, $"NeedLog={NeedLog}", $"TestMode={TestMode}");
        Util.IsLog = TestMode || NeedLog;
    }

    public static bool IsNeedLog() => NeedLog;

    public static void SetVexelLog(bool isLog)
    {
        NeedLog = isLog;
        Mgr.Set(SdkConst.VEXEL_LOG, boolValue: isLog);
    }

    public static void SetTestMode(bool isTestMode)
    {
        TestMode = isTestMode;
        Mgr.Set(SdkConst.TEST_MODE, boolValue: isTestMode);
    }

    /// <summary>One switch of the test configuration, or the default if anything is amiss with it.</summary>
    public static bool GetTest(string testKey, bool defaultVal)
    {
        if (string.IsNullOrEmpty(Current.TestConfig) || string.IsNullOrEmpty(testKey))
        {
            return defaultVal;
        }

        try
        {
            return (JsonNode.Parse(Current.TestConfig) as JsonObject)?[testKey] is { } value ? value.Deserialize(BridgeValues.Default.Boolean) : defaultVal;
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            return defaultVal;
        }
    }

    private sealed class Switches
    {
        public string TestConfig = "";
        public bool NeedLog;
        public bool TestMode;
    }
}

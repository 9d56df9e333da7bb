using System.Runtime.CompilerServices;
using BrindleDash.Game.SdkBridge;

namespace BrindleDash.Game.Framework;

/// <summary>The framework's toolbox. This file holds its switches and its gated log.</summary>
public static partial class Util
{
    /// <summary>The gate of the tagged log. The bridge's test configuration sets it at start-up.</summary>
    public static bool IsLog { get => Flags.IsLog; set => Flags.IsLog = value; }

    public static bool IsTestMode { get => Flags.IsTestMode; set => Flags.IsTestMode = value; }

    /// <summary>Set once the shop's catalogue has been read.</summary>
    public static bool ShopConfigInit { get => Flags.ShopConfigInit; set => Flags.ShopConfigInit = value; }

    public static bool IsIOS => World.Current.Platform.Kind == PlatformKind.IPhone;

    public static bool IsAndroid => World.Current.Platform.Kind == PlatformKind.Android;

    private static Switches Flags => World.Current.State<Switches>();

    public static string ToLogMessage(string tag, params object?[] values) => $"{tag}->{string.Join(", ", values.Select(value => value ?? "null"))}";

    public static void LogDebug(string tag, params object?[] values) => LogTagged(SdkLog.Log, tag, values);

    public static void LogWarning(string tag, params object?[] values) => LogTagged(SdkLog.LogWarning, tag, values);

    public static void LogError(string tag, params object?[] values) => LogTagged(SdkLog.LogError, tag, values);

    public static void HideMeshRenderByTag(string tag)
    {
        var tagged = World.Current.Scenes.Roots.SelectMany(root => root.Subtree()).FirstOrDefault(node => node.IsActiveInTree && node.Tag == tag);
        if (tagged is null)
        {
            Log.Info($"HideMeshRenderByTag, not found tag:{tag}");
        }

        tagged?.Find<Renderer>()?.IsEnabled = false;
    }

    /// <summary>A line for the engine's own log that only a developer wants to see.</summary>
    internal static void Trace(string line)
    {
        if (IsLog)
        {
            Log.Info(line);
        }
    }

    /// <summary>The same for a line with values in it, which is only put together when it is written: the clock traces once a minute.</summary>
    internal static void Trace(ref TraceLine line)
    {
        if (line.IsWritten)
        {
            Log.Info(line.ToStringAndClear());
        }
    }

    private static void LogTagged(Action<object?[]> write, string tag, object?[] values)
    {
        if (IsLog)
        {
            write([ToLogMessage(tag, values)]);
        }
    }

    private sealed class Switches
    {
        public bool IsLog = true;
        public bool IsTestMode;
        public bool ShopConfigInit;
    }
}

/// <summary>A line of <see cref="Util.Trace(ref TraceLine)"/>, whose values are neither read nor written while the log is off.</summary>
[InterpolatedStringHandler]
internal ref struct TraceLine
{
    private DefaultInterpolatedStringHandler _text;

    public TraceLine(int literalLength, int formattedCount, out bool isWritten)
    {
        IsWritten = isWritten = Util.IsLog;
        _text = isWritten ? new DefaultInterpolatedStringHandler(literalLength, formattedCount) : default;
    }

    public bool IsWritten { get; }

    public void AppendLiteral(string text) => _text.AppendLiteral(text);

    public void AppendFormatted<T>(T value) => _text.AppendFormatted(value);

    public void AppendFormatted<T>(T value, string? format) => _text.AppendFormatted(value, format);

    public string ToStringAndClear() => _text.ToStringAndClear();
}

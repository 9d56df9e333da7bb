using BrindleDash.Game.Framework;

namespace BrindleDash.Game.SdkBridge;

/// <summary>Routes the Java side's calls to the bridge's listeners, on the thread that makes them.</summary>
public sealed class AndroidCall : JavaProxy
{
    private readonly BridgeListeners _listeners = new();
    private readonly World _world = World.Current;
    private readonly IJavaRuntime _java = Java.Runtime;
    private readonly JavaNames _methods;
    private readonly Handler[] _handlers;

    private AndroidCall(JavaNames lane) : base(lane.Class)
    {
        _methods = lane;
        _handlers =
        [
            Notice<SdkAction.OnAction>(SdkConst.METHOD_ON, "on", (listener, call) => listener(call.Key, call.Number, call.Text)),
            Notice<SdkAction.DoAction>(SdkConst.METHOD_DO, "Do", (listener, call) => listener(call.Key, call.Number, call.Truth, call.Text)),
            Query<SdkAction.IsAction>(SdkConst.METHOD_IS, false, (listener, call) => listener(call.Key, call.Number, call.Text)) with { Tag = "Is" },
            Query<SdkAction.JumpAction>(SdkConst.METHOD_JUMP, false, (listener, call) => listener(call.Key, call.Text, call.Number)),
            Notice<SdkAction.SetAction>(SdkConst.METHOD_SET, "set", (listener, call) => listener(call.Key, call.Number, call.Truth, call.Text, call.Thing)),
            Query<SdkAction.GetIntAction>(SdkConst.METHOD_GET_INT, 0, (listener, call) => listener(call.Key, call.Number, call.Text)),
            Query<SdkAction.GetStringAction>(SdkConst.METHOD_GET_STRING, "", (listener, call) => listener(call.Key, call.Number, call.Text)),
            Query<SdkAction.GetLongAction>(SdkConst.METHOD_GET_LONG, 0L, (listener, call) => listener(call.Key, call.Number, call.Text)),
            Query<SdkAction.GetFloatAction>(SdkConst.METHOD_GET_FLOAT, 0f, (listener, call) => listener(call.Key, call.Number, call.Text)),
            Query<SdkAction.GetDoubleAction>(SdkConst.METHOD_GET_DOUBLE, 0d, (listener, call) => (double?)listener(call.Key, call.Number, call.Text)),
            Query<SdkAction.GetObjectAction>(SdkConst.METHOD_GET_OBJECT, null, (listener, call) => listener(call.Key, call.Number, call.Text)),
        ];
    }

    public static AndroidCall Create(JavaNames lane) => World.Current.Provide(new AndroidCall(lane));

    /// <summary>The one that was created last.</summary>
    public static AndroidCall? Get() => World.Current.Service<AndroidCall>();

    public void addAction<TListener>(TListener listener) where TListener : Delegate => _listeners.Add(listener);

    public void removeAction<TListener>(TListener listener) where TListener : Delegate => _listeners.Remove(listener);

    public override object? Invoke(string? methodName, object?[]? args)
    {
        if (string.IsNullOrEmpty(methodName))
        {
            return null;
        }

        if (Array.Find(_handlers, candidate => Util.EqualsIgnoreCase(methodName, _methods.Find(candidate.Operation))) is not { } handler)
        {
            return base.Invoke(methodName, args);
        }

        object? result = null;
        _world.Visit(() => result = Handle(handler, args ?? []));
        return _java.Box(result);
    }

    private object? Handle(Handler handler, object?[] args)
    {
        var arguments = string.Join(",", args.Select(argument => argument?.ToString()));
        IncomingCall call;
        try
        {
            call = IncomingCall.Unpack(handler.Operation, args);
        }
        catch (ArgumentException cause)
        {
            var title = char.ToUpperInvariant(handler.Operation[0]) + handler.Operation[1..];
            SdkLog.LogError(nameof(AndroidCall), $".{title}(", arguments, ") parameter is invalid :", cause.Message);
            return handler.Fallback;
        }

        return call.Key.Length == 0 ? handler.Fallback : handler.Deliver(call, $"Called[{handler.Tag}]:{call.Key}--{arguments}");
    }

    private Handler Notice<TListener>(string operation, string tag, Action<TListener, IncomingCall> tell) where TListener : Delegate =>
        new(operation, tag, Fallback: null, (call, logLine) =>
        {
            SdkLog.Log(logLine);
            foreach (var listener in _listeners.Of<TListener>())
            {
                tell(listener, call);
            }

            return null;
        });

    private Handler Query<TListener>(string operation, object? fallback, Func<TListener, IncomingCall, object?> ask) where TListener : Delegate =>
        new(operation, operation, fallback, (call, logLine) =>
        {
            var result = _listeners.Of<TListener>().Select(listener => ask(listener, call)).FirstOrDefault(answer => answer is not null) ?? fallback;
            SdkLog.Log(logLine, "=>", result);
            return result;
        });

    /// <param name="Tag">The operation as the log spells it.</param>
    private sealed record Handler(string Operation, string Tag, object? Fallback, Func<IncomingCall, string, object?> Deliver);
}

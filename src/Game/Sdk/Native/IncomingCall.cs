namespace BrindleDash.Game.SdkBridge;

/// <summary>The arguments of a call from the Java side.</summary>
internal readonly record struct IncomingCall(string Key, int Number, string Text, bool Truth = false, object? Thing = null)
{
    /// <exception cref="ArgumentException">There are too few, or one is of the wrong type.</exception>
    public static IncomingCall Unpack(string operation, object?[] args)
    {
        return operation switch
        {
            SdkConst.METHOD_JUMP => new(TextAt(0), At<int>(2), TextAt(1)),
            SdkConst.METHOD_DO => new(TextAt(0), At<int>(1), TextAt(3), At<bool>(2)),
            SdkConst.METHOD_SET => new(TextAt(0), At<int>(1), TextAt(3), At<bool>(2), Item(4)),
            _ => new(TextAt(0), At<int>(1), TextAt(2)),
        };

        object? Item(int index) => index < args.Length ? args[index] : throw new ArgumentException($"argument {index} is missing");

        T At<T>(int index) => Item(index) is T value ? value : throw new ArgumentException($"argument {index} is no {typeof(T).Name}");

        string TextAt(int index) => Item(index) is null ? "" : At<string>(index);
    }
}

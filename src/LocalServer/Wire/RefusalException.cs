namespace BrindleDash.LocalServer.Wire;

/// <summary>Ends a call with a code and a message that the player may be shown.</summary>
internal sealed class RefusalException(ResultCode code, string message) : Exception(message)
{
    public ResultCode Code => code;

    public static RefusalException Malformed(string message) => new(ResultCode.Malformed, message);
}

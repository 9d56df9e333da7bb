namespace BrindleDash.Game.Server;

/// <summary>The envelope of an enciphered reply.</summary>
public sealed class ApiResp
{
    public string data = "";
    public long code;
    public string message = "";
    public string description = "";
    public long timestamp;
}

/// <summary>The envelope of services that report success by a flag.</summary>
public sealed class ApiResp<T>
{
    public T? data;
    public long errCode;
    public string msg = "";
    public bool isResponseSuccess;

    public bool IsSuc() => isResponseSuccess;
}

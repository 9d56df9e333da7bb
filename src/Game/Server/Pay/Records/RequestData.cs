namespace BrindleDash.Game.Server;

/// <summary>The JSON envelope of an enciphered request. Its signature travels in the headers.</summary>
public sealed class RequestData
{
    public string sign = "";
    public long timestamp;
    public string requestData = "";

    /// <summary>The cipher text.</summary>
    public string request_data = "";
}

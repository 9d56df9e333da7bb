namespace BrindleDash.Game.Server;

/// <summary>The envelope of a plain request. Only the record says anything.</summary>
public sealed class LoginNetRequestData<T>
{
    public T? requestData;
    public string request_data = "";
    public string sign = "";
    public long timestamp;
}

namespace BrindleDash.Engine;

public interface IHttpTransport
{
    /// <summary>Sends a request and answers exactly once, on any thread, also when it fails or times out.</summary>
    void Send(WebRequest request, Action<WebReply> onReply);

    /// <summary>Empties the cookie jar that all requests share, if there is one.</summary>
    void ForgetCookies()
    {
    }
}

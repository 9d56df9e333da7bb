/*
 * Fails each request at once, before Send returns.
 */
namespace BrindleDash.Engine;

public sealed class OfflineTransport : IHttpTransport
{
    public void Send(WebRequest request, Action<WebReply> onReply) => onReply(WebReply.Failed("There is no network."));
}

/*
 * Tracks one request until Web, in an action posted to the world, calls Finish, which makes IsDone
 * true and Reply readable.
 */
namespace BrindleDash.Engine;

public sealed class WebOperation(WebRequest request) : Operation
{
    private WebReply? _reply;

    public WebRequest Request { get; } = request;

    public WebReply Reply => _reply ?? throw new InvalidOperationException("The reply has not arrived yet.");

    public override bool IsDone => _reply is not null;

    internal void Finish(WebReply reply) => _reply = reply;
}

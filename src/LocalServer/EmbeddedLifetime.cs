using Microsoft.Extensions.Hosting;

namespace BrindleDash.LocalServer;

/// <summary>Leaves SIGTERM and Ctrl+C to the program around the server. The host's usual lifetime would swallow both.</summary>
internal sealed class EmbeddedLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}

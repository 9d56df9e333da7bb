using System.Text;

namespace BrindleDash.Engine;

/// <param name="Status">The HTTP status, or 0 when no answer came.</param>
public sealed record WebReply(int Status, byte[] Body)
{
    public Dictionary<string, string> Headers { get; init; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Why the request failed; null for a success.</summary>
    public string? Error { get => field ?? (IsSuccess ? null : $"HTTP {Status}"); private init; }

    public bool IsSuccess => Status is >= 200 and < 300;

    /// <summary>The request was meant for the game's own server, which the platform runs, and that server is not running.</summary>
    public bool IsServerDown { get; private init; }

    public string Text => Encoding.UTF8.GetString(Body);

    public static WebReply Failed(string error) => new(0, []) { Error = error };

    public static WebReply ServerDown(string error) => Failed(error) with { IsServerDown = true };

    public override string ToString() => Error ?? $"HTTP {Status}";
}

using System.Text;

namespace BrindleDash.Engine;

/// <param name="Status">The HTTP status, or 0 when no answer came.</param>
public sealed record WebReply(int Status, byte[] Body)
{
    public Dictionary<string, string> Headers { get; init; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Why the request failed; null for a success.</summary>
    public string? Error { get => field ?? (IsSuccess ? null : $"HTTP {Status}"); private init; }

    public bool IsSuccess => Status is >= 200 and < 300;

    public string Text => Encoding.UTF8.GetString(Body);

    public static WebReply Failed(string error) => new(0, []) { Error = error };

    public override string ToString() => Error ?? $"HTTP {Status}";
}

namespace BrindleDash.Engine;

/// <summary>A GET, or a POST when it has a body.</summary>
public sealed record WebRequest(string Url)
{
    public string? Body { get; init; }
    public string ContentType { get; init; } = "application/json";
    public Dictionary<string, string> Headers { get; init; } = [];
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(15);

    // A body may hold a password, and a record would print it.
    public override string ToString() => Url;
}

namespace BrindleDash.LocalServer.Wire;

/// <summary>What every call answers. The members are named, and come in the order, that the game reads them.</summary>
/// <param name="data">A payload record, its cipher text, or null after a refusal.</param>
internal sealed record Envelope(object? data, ResultCode code, string description, string message, long timestamp);

/*
 * Wraps parsed JSON so that callers read its members by name, and a missing or mistyped one ends
 * the call as malformed. The typed readers hand a conversion to Read, which looks the member up
 * inside Inspect, where a failed lookup or conversion becomes the refusal. Parse stands outside
 * that: bytes that are not JSON throw JsonException, which the callers catch themselves.
 */
using System.Text.Json;

namespace BrindleDash.LocalServer.Wire;

/// <summary>A JSON object from outside. Asking for a member that is missing or of another type refuses the call.</summary>
internal readonly struct Fields(JsonElement json)
{
    public static Fields Parse(ReadOnlySpan<byte> utf8) => new(JsonElement.Parse(utf8));

    /// <summary>
    /// The member's kind is not checked here: a number is wrapped too, and refused only when
    /// something is read from it.
    /// </summary>
    public Fields Object(string name) => Read(name, member => new Fields(member));

    public string Text(string name) => Read(name, NonNullText);

    /// <summary>The text, or "" when the member is missing or null.</summary>
    public string OptionalText(string name) => Has(name) ? Text(name) : "";

    public int Integer(string name) => Read(name, member => member.GetInt32());

    public decimal Number(string name) => Read(name, member => member.GetDecimal());

    /// <summary>
    /// ToList has to run in here, as a lazy sequence would throw outside the catch in Inspect.
    /// </summary>
    public List<string> Texts(string name) => Read(name, member => member.EnumerateArray().Select(NonNullText).ToList());

    private static string NonNullText(JsonElement member) => member.GetString() ?? throw new FormatException();

    private bool Has(string name) => Inspect(name, whole => whole.TryGetProperty(name, out var member) && member.ValueKind != JsonValueKind.Null);

    private T Read<T>(string name, Func<JsonElement, T> convert) => Inspect(name, whole => convert(whole.GetProperty(name)));

    private T Inspect<T>(string name, Func<JsonElement, T> read)
    {
        try
        {
            return read(json);
        }
        catch (Exception error) when (error is KeyNotFoundException or InvalidOperationException or FormatException)
        {
            throw RefusalException.Malformed($"\"{name}\" is missing or not valid.");
        }
    }
}

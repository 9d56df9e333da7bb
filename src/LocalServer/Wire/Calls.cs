using System.Text.Json;
using Microsoft.Net.Http.Headers;

namespace BrindleDash.LocalServer.Wire;

/// <summary>Turns a handler into an endpoint of the plain or the enciphered form. Both always answer HTTP 200 with the same envelope.</summary>
internal sealed class Calls(EncipheredForm form, TimeProvider time, Action<string> log)
{
    private const string JsonType = "application/json";

    /// <summary>The payload of a success that has nothing to tell.</summary>
    public static readonly object Done = new();

    /// <summary>Returns the payload, a record of <see cref="ServerJson"/> whose member names are those on the wire, or throws a <see cref="RefusalException"/>.</summary>
    public delegate object Handler(Fields request, HttpContext http);

    /// <inheritdoc cref="Handler"/>
    public delegate Task<object> AsyncHandler(Fields request, HttpContext http);

    public RequestDelegate Plain(Handler handler) => Plain(new AsyncHandler((request, http) => Task.FromResult(handler(request, http))));

    public RequestDelegate Plain(AsyncHandler handler) => http => ReplyAsync(http, async () =>
    {
        // A web page may post text to any address without asking first, but must ask before it posts JSON, and the server answers no
        // such question.
        if (!MediaTypeHeaderValue.TryParse(http.Request.ContentType, out var type)
            || !type.MediaType.Equals(JsonType, StringComparison.OrdinalIgnoreCase))
        {
            throw RefusalException.Malformed("This call takes a JSON body.");
        }

        using var body = new MemoryStream();
        await http.Request.Body.CopyToAsync(body);
        return await handler(Fields.Parse(body.ToArray()).Object("requestData"), http);
    });

    public RequestDelegate Enciphered(Handler handler) =>
        http => ReplyAsync(http, async () => form.Seal(handler(await form.OpenAsync(http.Request), http)));

    private async Task ReplyAsync(HttpContext http, Func<Task<object>> answer)
    {
        var (code, message, data) = (ResultCode.Success, "", (object?)null);
        try
        {
            data = ServerJson.Listed(await answer());
        }
        catch (RefusalException refusal)
        {
            (code, message) = (refusal.Code, refusal.Message);
        }
        catch (BadHttpRequestException error) when (error.StatusCode == StatusCodes.Status408RequestTimeout)
        {
            // A body that did not come in time is the host's to answer, as it does a head that came too slowly.
            throw;
        }
        catch (Exception error) when (error is JsonException or BadHttpRequestException or InvalidDataException)
        {
            (code, message) = (ResultCode.Malformed, "The request is too large or cannot be read.");
        }
        catch (Exception error)
        {
            // The exception's message is left out, since it may quote the request.
            log($"{error.GetType().Name}{Environment.NewLine}{error.StackTrace}");
            (code, message) = (ResultCode.ServerFault, "Something went wrong on the server. Please try again.");
        }

        http.Items[typeof(ResultCode)] = code;
        var envelope = new Envelope(data, code, code.ToString(), message, time.GetUtcNow().ToUnixTimeMilliseconds());
        await http.Response.WriteAsJsonAsync(envelope, ServerJson.Default.Envelope);
    }
}

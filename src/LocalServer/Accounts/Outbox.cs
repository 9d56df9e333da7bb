/*
 * Writes each message to the outbox folder under the next free number, creating the folder first.
 */
using BrindleDash.LocalServer.Storage;

namespace BrindleDash.LocalServer.Accounts;

/// <summary>Mail never leaves the computer: each message is a numbered .eml file, and the last name in order is the newest.</summary>
internal sealed class Outbox(string dataFolder, TimeProvider time)
{
    public const string FolderName = "outbox";

    public void Send(string address, string subject, string body)
    {
        var folder = Path.Combine(dataFolder, FolderName);
        PrivateFiles.CreateFolder(folder);
        // Names that are not numbers count as 0, and so does an empty folder, which makes the
        // first file 00001. Gaps are not refilled: after 00002 and 00007 comes 00008.
        var lastNumber = Directory.EnumerateFiles(folder, "*.eml")
            .Select(file => int.TryParse(Path.GetFileNameWithoutExtension(file), out var number) ? number : 0)
            .DefaultIfEmpty()
            .Max();
        var message = $"""
            From: Brindle Dash <no-reply@brindle-dash.localhost>
            To: {address}
            Subject: {subject}
            Date: {time.GetUtcNow():R}
            MIME-Version: 1.0
            Content-Type: text/plain; charset=utf-8

            {body}

            """;
        // Mail lines end in CRLF, whatever line endings the body has.
        PrivateFiles.Write(Path.Combine(folder, $"{lastNumber + 1:D5}.eml"), message.ReplaceLineEndings("\r\n"));
    }
}

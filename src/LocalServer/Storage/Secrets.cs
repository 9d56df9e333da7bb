using System.Security.Cryptography;
using System.Text;

namespace BrindleDash.LocalServer.Storage;

internal static class Secrets
{
    private const int TokenDigits = 48;

    public static string NewToken() => RandomNumberGenerator.GetHexString(TokenDigits, lowercase: true);

    /// <summary>What is stored in a secret's place, so that a copy of the database opens no session and pays no order.</summary>
    public static string Digest(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}

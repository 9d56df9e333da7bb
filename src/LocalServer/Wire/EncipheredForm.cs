using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.WebUtilities;

namespace BrindleDash.LocalServer.Wire;

/// <summary>
/// A request is AES-128-CBC under a vector of its own, which travels wrapped in RSA; its cipher text and time stamp are signed with MD5.
/// A reply is enciphered under the fixed vector. Every copy of the game holds these keys, so it is the cookie that says who is calling.
/// </summary>
internal sealed class EncipheredForm(WireKeys keys, TimeProvider time)
{
    private const string Version = "s0514";
    private const string FormType = "application/x-www-form-urlencoded";
    private static readonly TimeSpan MaxClockSkew = TimeSpan.FromMinutes(5);

    private readonly TakenSignatures taken = new(time, MaxClockSkew);

    /// <summary>The signatures held against a second sending of the same request.</summary>
    public int HeldSignatures => taken.Held;

    public async Task<Fields> OpenAsync(HttpRequest request)
    {
        if (request.Headers["s-encode-v1"] != Version || request.ContentType?.Split(';')[0] != FormType)
        {
            throw RefusalException.Malformed("This call takes the enciphered form.");
        }

        using var form = new FormReader(request.Body);
        var body = (await form.ReadFormAsync()).GetValueOrDefault("request_data").ToString();
        var stamp = request.Headers["s-encode-timestamp"].ToString();
        var signature = CheckSignature(body, stamp, request.Headers["s-encode-sign"].ToString());
        // The vector's wrapping is not signed, so a request sent again under another one is the same request.
        taken.Take(signature, CheckStamp(stamp));
        try
        {
            using var rsa = keys.CreateRsa();
            using var aes = keys.CreateAes();
            var vector = rsa.Decrypt(Convert.FromBase64String(request.Headers["s-encode-rsa"].ToString()), RSAEncryptionPadding.Pkcs1);
            return Fields.Parse(aes.DecryptCbc(Convert.FromBase64String(body), vector));
        }
        catch (Exception error) when (error is FormatException or CryptographicException or ArgumentException or JsonException)
        {
            // One answer for every step, or it would tell a caller which padding was wrong.
            throw RefusalException.Malformed("The request cannot be deciphered.");
        }
    }

    public string Seal(object payload)
    {
        using var aes = keys.CreateAes();
        return Convert.ToBase64String(aes.EncryptCbc(JsonSerializer.SerializeToUtf8Bytes(ServerJson.Listed(payload), ServerJson.Default.Object), Encoding.UTF8.GetBytes(keys.ReplyVector)));
    }

    private UInt128 CheckSignature(string body, string stamp, string signature)
    {
        var signed = keys.SignKey + body + keys.SignKey + stamp + keys.SignKey;
        var digest = MD5.HashData(Encoding.ASCII.GetBytes(signed));
        if (!CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(Convert.ToHexString(digest)), Encoding.ASCII.GetBytes(signature)))
        {
            throw new RefusalException(ResultCode.BadSignature, "The request's signature is wrong.");
        }

        return BinaryPrimitives.ReadUInt128BigEndian(digest);
    }

    /// <returns>When the request was sent, in Unix milliseconds.</returns>
    private long CheckStamp(string stamp)
    {
        if (!long.TryParse(stamp, NumberStyles.None, CultureInfo.InvariantCulture, out var sent)
            || Math.Abs(time.GetUtcNow().ToUnixTimeMilliseconds() - sent) > MaxClockSkew.TotalMilliseconds)
        {
            throw new RefusalException(ResultCode.StaleRequest, "The request is out of date. Check this device's clock.");
        }

        return sent;
    }
}

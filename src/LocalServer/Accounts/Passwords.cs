using System.Globalization;
using System.Security.Cryptography;
using BrindleDash.LocalServer.Wire;

namespace BrindleDash.LocalServer.Accounts;

/// <summary>A hash is "iterations:salt:key", so the cost can rise without locking anybody out.</summary>
internal sealed class Passwords(int iterations)
{
    private const int MinLength = 6;
    private const int MaxLength = 256;
    private const int SaltBytes = 16;

    public static bool Matches(string password, string hash)
    {
        var parts = hash.Split(':');
        var key = Derive(password, Convert.FromHexString(parts[1]), int.Parse(parts[0], CultureInfo.InvariantCulture));
        return CryptographicOperations.FixedTimeEquals(key, Convert.FromHexString(parts[2]));
    }

    public string HashNew(string password)
    {
        if (password.Length is < MinLength or > MaxLength)
        {
            throw RefusalException.Malformed($"A password has {MinLength} to {MaxLength} characters.");
        }

        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return $"{iterations}:{Convert.ToHexString(salt)}:{Convert.ToHexString(Derive(password, salt, iterations))}";
    }

    private static byte[] Derive(string password, byte[] salt, int rounds) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, rounds, HashAlgorithmName.SHA256, SHA256.HashSizeInBytes);
}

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

    /// <summary>Refuses a new password that could never be stored, so that a call is refused for it before anything else is judged.</summary>
    public static string Valid(string password) => password.Length is < MinLength or > MaxLength
        ? throw RefusalException.Malformed($"A password has {MinLength} to {MaxLength} characters.")
        : password;

    public string HashNew(string password)
    {
        Valid(password);
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return $"{iterations}:{Convert.ToHexString(salt)}:{Convert.ToHexString(Derive(password, salt, iterations))}";
    }

    private static byte[] Derive(string password, byte[] salt, int rounds) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, rounds, HashAlgorithmName.SHA256, SHA256.HashSizeInBytes);
}

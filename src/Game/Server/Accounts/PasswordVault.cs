using System.Security.Cryptography;
using System.Text;

namespace BrindleDash.Game.Server;

/// <summary>Enciphers the remembered password under a key of this device, which lies in a file that only the user can read.</summary>
internal static class PasswordVault
{
    private const string KeyFile = "device.key";
    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;

    private static IFileStore Files => World.Current.Platform.Files;

    /// <summary>Without a key that can be kept, nothing is remembered.</summary>
    public static string Lock(string password)
    {
        if (password.Length == 0)
        {
            return "";
        }

        try
        {
            var plain = Encoding.UTF8.GetBytes(password);
            var (nonce, tag, cipher) = (RandomNumberGenerator.GetBytes(NonceSize), new byte[TagSize], new byte[plain.Length]);
            using var aes = new AesGcm(ReadKey() ?? MakeKey(), TagSize);
            aes.Encrypt(nonce, plain, cipher, tag);
            return Convert.ToBase64String([.. nonce, .. tag, .. cipher]);
        }
        catch (IOException error)
        {
            Log.Warning($"The password cannot be remembered: {error.Message}");
            return "";
        }
    }

    /// <summary>What is damaged, or was locked on another device, reads as "".</summary>
    public static string Unlock(string locked)
    {
        try
        {
            var stored = Convert.FromBase64String(locked).AsSpan();
            if (stored.Length <= NonceSize + TagSize || ReadKey() is not { } key)
            {
                return "";
            }

            var plain = new byte[stored.Length - NonceSize - TagSize];
            using var aes = new AesGcm(key, TagSize);
            aes.Decrypt(stored[..NonceSize], stored[(NonceSize + TagSize)..], stored.Slice(NonceSize, TagSize), plain);
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception error) when (error is FormatException or CryptographicException or IOException)
        {
            return "";
        }
    }

    private static byte[]? ReadKey() => Files.Read(KeyFile) is { Length: KeySize } key ? key : null;

    private static byte[] MakeKey()
    {
        var key = RandomNumberGenerator.GetBytes(KeySize);
        Files.Write(KeyFile, key);
        return key;
    }
}

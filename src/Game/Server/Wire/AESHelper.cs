using System.Security.Cryptography;
using System.Text;

namespace BrindleDash.Game.Server;

/// <summary>AES in CBC mode with PKCS#7 padding. Keys, vectors and plain texts are UTF-8, and cipher texts Base64.</summary>
public static class AESHelper
{
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    public static string Encrypt(string str, string iv) => Encrypt(str, WireKeys.Current.OSPREY_AES_KEY, iv);

    public static string Decrypt(string str, string iv) => Decrypt(str, WireKeys.Current.OSPREY_AES_KEY, iv);

    public static string Encrypt(string str, string key, string iv)
    {
        using var aes = Cipher(key);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(str), Encoding.UTF8.GetBytes(iv)));
    }

    public static string Decrypt(string str, string key, string iv)
    {
        using var aes = Cipher(key);
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(str), Encoding.UTF8.GetBytes(iv)));
    }

    /// <summary>Not from the world's random source, whose seed would give the vector away.</summary>
    public static string GenerateIV(int keyLength) => RandomNumberGenerator.GetString(Alphabet, keyLength);

    /// <summary>The value in a reply's enciphered data, or null if it holds none of that type.</summary>
    internal static object? ReadReply(string data, Type type)
    {
        try
        {
            return WireJson.TryRead(Decrypt(data, WireKeys.Current.OSPREY_AES_INITVECTOR), type);
        }
        catch (Exception error) when (WireKeys.IsMisfit(error))
        {
            return null;
        }
    }

    private static Aes Cipher(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}

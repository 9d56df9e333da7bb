using System.Security.Cryptography;
using System.Text;

namespace BrindleDash.Game.Server;

/// <summary>The keys that the game shares with its server. It is no record, so that it never prints them.</summary>
public sealed class WireKeys
{
    /// <summary>Written by the local server as it starts.</summary>
    public const string FileName = "wire-keys.json";

    public string OSPREY_AES_KEY = "";
    public string OSPREY_AES_INITVECTOR = "";
    public string SIGN_KEY = "";
    public string PUBLIC_KEY_RSA_XML = "";

    /// <summary>Those of the settings, or else the local server's. They are looked for late, since a first launch has none at its start.</summary>
    /// <exception cref="CryptographicException">There are none.</exception>
    public static WireKeys Current => World.Current.Service<WireKeys>()
        ?? World.Current.Provide(FromSettings(GameConfig.Current) ?? FromFile() ?? throw new CryptographicException("There are no wire keys."));

    /// <summary>Whether an error comes of keys that are missing or malformed, or of a text that they do not fit.</summary>
    public static bool IsMisfit(Exception error) => error is CryptographicException or FormatException or ArgumentException or IOException;

    private static WireKeys? FromSettings(GameConfig config) => config.OSPREY_AES_KEY.Length == 0 ? null : new WireKeys
    {
        OSPREY_AES_KEY = config.OSPREY_AES_KEY,
        OSPREY_AES_INITVECTOR = config.OSPREY_AES_INITVECTOR,
        SIGN_KEY = config.SIGN_KEY,
        PUBLIC_KEY_RSA_XML = config.PUBLIC_KEY_RSA_XML,
    };

    private static WireKeys? FromFile() =>
        World.Current.Platform.Files.Read(FileName) is { } file ? WireJson.TryRead<WireKeys>(Encoding.UTF8.GetString(file)) : null;
}

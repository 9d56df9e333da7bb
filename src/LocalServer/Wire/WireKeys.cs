using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using BrindleDash.LocalServer.Storage;

namespace BrindleDash.LocalServer.Wire;

/// <summary>The keys of the enciphered form: four that the game shares, and the private half of the RSA key in a file of its own.</summary>
internal sealed class WireKeys
{
    public const string SharedFileName = "wire-keys.json";
    private const string PrivateFileName = "wire-private-key.pem";
    private const string AesKeyName = "OSPREY_AES_KEY";
    private const string ReplyVectorName = "OSPREY_AES_INITVECTOR";
    private const string SignKeyName = "SIGN_KEY";
    private const string PublicKeyName = "PUBLIC_KEY_RSA_XML";
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";
    private const int AesLength = 16;
    private const int SignKeyLength = 15;
    private const int RsaBits = 512;

    private readonly string folder;
    private readonly string aesKey;
    private readonly string privateKey;
    private readonly byte[] sharedFile;
    private readonly Lock gate = new();
    private bool cannotWriteAgain;

    private WireKeys(string folder)
    {
        this.folder = folder;
        sharedFile = File.ReadAllBytes(Path.Combine(folder, SharedFileName));
        var shared = Fields.Parse(sharedFile);
        aesKey = shared.Text(AesKeyName);
        ReplyVector = shared.Text(ReplyVectorName);
        SignKey = shared.Text(SignKeyName);
        privateKey = File.ReadAllText(Path.Combine(folder, PrivateFileName));
        using var rsa = CreateRsa();
        if (Encoding.UTF8.GetByteCount(aesKey) != AesLength
            || Encoding.UTF8.GetByteCount(ReplyVector) != AesLength
            || rsa.ToXmlString(includePrivateParameters: false) != shared.Text(PublicKeyName))
        {
            throw new CryptographicException("The wire keys do not fit together.");
        }
    }

    public string ReplyVector { get; }

    public string SignKey { get; }

    /// <summary>Nothing stored depends on the keys, so missing or damaged ones are simply replaced.</summary>
    public static WireKeys LoadOrCreate(string folder, Action<string> log)
    {
        try
        {
            return new WireKeys(folder);
        }
        catch (Exception error) when (error is FileNotFoundException or JsonException or RefusalException or ArgumentException or CryptographicException)
        {
            WriteNew(folder);
            log($"Wrote new keys to {SharedFileName}");
            return new WireKeys(folder);
        }
    }

    /// <summary>
    /// Writes the files again as they were when they are gone. Removed with the data folder while the server runs, they left the game
    /// nothing to read its share of the keys from, and every enciphered call failed until the next start. Called before every request.
    /// </summary>
    public void KeepFilesAtPath(Action<string> log)
    {
        var (sharedPath, privatePath) = (Path.Combine(folder, SharedFileName), Path.Combine(folder, PrivateFileName));
        if (File.Exists(sharedPath) && File.Exists(privatePath))
        {
            return;
        }

        lock (gate)
        {
            if (File.Exists(sharedPath) && File.Exists(privatePath))
            {
                return;
            }

            try
            {
                PrivateFiles.CreateFolder(folder);
                PrivateFiles.Write(privatePath, privateKey);
                PrivateFiles.Write(sharedPath, Encoding.UTF8.GetString(sharedFile));
                log($"The wire keys were gone from {folder}, so they were written there again as they were.");
                cannotWriteAgain = false;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                if (!cannotWriteAgain)
                {
                    log($"The wire keys are gone from {folder} and cannot be written there again: {error.Message} The game cannot make " +
                        "enciphered calls until they can; the server tries again at each call.");
                }

                cannotWriteAgain = true;
            }
        }
    }

    public Aes CreateAes()
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(aesKey);
        return aes;
    }

    public RSA CreateRsa()
    {
        var rsa = RSA.Create();
        rsa.ImportFromPem(privateKey);
        return rsa;
    }

    private static void WriteNew(string folder)
    {
        using var rsa = RSA.Create();
        // The form asks for a key shorter than macOS will make; the game copes with a longer one.
        rsa.KeySize = Math.Max(RsaBits, rsa.LegalKeySizes.Min(sizes => sizes.MinSize));
        var shared = new Dictionary<string, string>
        {
            [AesKeyName] = RandomNumberGenerator.GetString(Alphabet, AesLength),
            [ReplyVectorName] = RandomNumberGenerator.GetString(Alphabet, AesLength),
            [SignKeyName] = RandomNumberGenerator.GetString(Alphabet, SignKeyLength),
            [PublicKeyName] = rsa.ToXmlString(includePrivateParameters: false),
        };
        var readable = new ServerJson(new JsonSerializerOptions { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
        PrivateFiles.Write(Path.Combine(folder, PrivateFileName), rsa.ExportPkcs8PrivateKeyPem());
        PrivateFiles.Write(Path.Combine(folder, SharedFileName), JsonSerializer.Serialize(shared, readable.DictionaryStringString));
    }
}

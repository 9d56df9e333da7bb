using System.Security.Cryptography;
using BrindleDash.Game.Server;

namespace BrindleDash.Game.Framework;

/// <summary>Turns a bundle's readable name into the one that its file is stored under. This hides names; it protects nothing.</summary>
public sealed class AbNameConfig
{
    private const string Extension = ".vexel3d";
    private const string SharedKey = "main_tea_key";

    // The wrapped key is the name of a text resource: forty hexadecimal digits with two marks among them.
    private const int KeyNameLength = 42;
    private const int FirstMarkAt = 28;
    private const int SecondMarkAt = 31;
    private const char FirstMark = 'q';
    private const char SecondMark = 'x';

    private readonly Dictionary<string, string> _finalNames = [];

    /// <summary>Null when there is no key resource, or the wrapping key of the settings does not open it.</summary>
    public static byte[]? mainTeaKey
    {
        get
        {
            if (!ShareObject.Has(SharedKey) && World.Current.Resources.Paths.FirstOrDefault(IsKeyResource) is { } name)
            {
                ShareObject.Add(SharedKey, MainTea.Decrypt(Convert.FromHexString(DigitsOf(name)), GameConfig.Current.wrappingKey));
            }

            return ShareObject.Get(SharedKey) as byte[];
        }
    }

    /// <exception cref="InvalidOperationException">There is no <see cref="mainTeaKey"/>.</exception>
    public static string GetName(string name)
    {
        var known = World.Current.State<AbNameConfig>()._finalNames;
        if (!known.TryGetValue(name, out var stored))
        {
            var key = mainTeaKey ?? throw new InvalidOperationException("The key of the bundles' names is missing, or the wrapping key does not open it.");
            known[name] = stored = BytesToHexString(MD5.HashData(MainTea.Encrypt(name, key)));
        }

        return stored;
    }

    public static string NameWithExt(string name) => name + Extension;

    public static string BytesToHexString(byte[] bytes) => Convert.ToHexStringLower(bytes);

    private static bool IsKeyResource(string path) =>
        path.Length == KeyNameLength
        && (path[FirstMarkAt], path[SecondMarkAt]) == (FirstMark, SecondMark)
        && DigitsOf(path).All(char.IsAsciiHexDigitLower)
        && LoadUtil.LoadJsonMetaText(path) is not null;

    private static string DigitsOf(string keyName) => keyName.Remove(SecondMarkAt, 1).Remove(FirstMarkAt, 1);
}

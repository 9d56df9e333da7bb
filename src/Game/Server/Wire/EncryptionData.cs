using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace BrindleDash.Game.Server;

/// <summary>A request's body, and what signs it. The plain form leaves the signing texts empty.</summary>
public sealed class EncryptionData
{
    private const string FormVersion = "s0514";
    private const int VectorLength = 16;

    public string strData = "";
    public string rsaEncKey = "";
    public string sign = "";
    public string strStamp = "";

    /// <summary>Wraps a record in the plain envelope, and names the product in it.</summary>
    public static EncryptionData Plain(LoginNetRequestDataBase? record)
    {
        record?.basic = LoginNetRequestDataBase.Basic();
        return new EncryptionData { strData = WireJson.Write(new LoginNetRequestData<object> { requestData = record }) };
    }

    /// <summary>Enciphers the parameters under a vector of their own, which only the server can unwrap, and signs them with the time.</summary>
    public static EncryptionData Enciphered(IReadOnlyDictionary<string, object?> parameters) =>
        Enciphered(parameters, AESHelper.GenerateIV(VectorLength));

    /// <param name="vector">Must be fresh for each request that is sent.</param>
    public static EncryptionData Enciphered(IReadOnlyDictionary<string, object?> parameters, string vector)
    {
        var keys = WireKeys.Current;
        var body = AESHelper.Encrypt(WireJson.Write(parameters), vector);
        var stamp = NetClient.LocalTimeSpan().ToString(CultureInfo.InvariantCulture);
        using var rsa = RSA.Create();
        rsa.FromXmlString(keys.PUBLIC_KEY_RSA_XML);
        return new EncryptionData
        {
            strData = body,
            rsaEncKey = Convert.ToBase64String(rsa.Encrypt(Encoding.UTF8.GetBytes(vector), RSAEncryptionPadding.Pkcs1)),
            sign = MD5Helper.CreateMD5(keys.SIGN_KEY + body + keys.SIGN_KEY + stamp + keys.SIGN_KEY),
            strStamp = stamp,
        };
    }

    public WebRequest ToRequest(string url) => new(url)
    {
        Body = strData,
        Headers = rsaEncKey.Length == 0 ? [] : new()
        {
            ["s-encode-v1"] = FormVersion,
            ["s-encode-rsa"] = rsaEncKey,
            ["s-encode-sign"] = sign,
            ["s-encode-timestamp"] = strStamp,
        },
    };
}

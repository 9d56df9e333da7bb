using System.Security.Cryptography;
using System.Text;

namespace BrindleDash.Game.Server;

public static class MD5Helper
{
    /// <summary>In upper-case hexadecimal. A character outside ASCII counts as a question mark.</summary>
    public static string CreateMD5(string text) => Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(text)));
}

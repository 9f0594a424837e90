using System.Security.Cryptography;
using System.Text;

namespace Rustmaw.Protocol;

/// <summary>The form in which a password travels. It hides nothing by itself: the connection does that.</summary>
public static class PasswordDigest
{
    /// <summary>The MD5 of the password's UTF-8 bytes, as 32 lower-case hexadecimal digits.</summary>
    public static string Of(string password) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(password)));
}

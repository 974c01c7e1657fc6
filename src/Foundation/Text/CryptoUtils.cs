/*
 * Converts text through its UTF-8 bytes to Base64 and back, or one way to a SHA-256 digest,
 * without keeping any state.
 */
using System.Security.Cryptography;
using System.Text;

namespace Brindlemoor.Foundation;

/// <summary>Encodings of a text's UTF-8 bytes.</summary>
public static class CryptoUtils
{
    public static string Base64Encode(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Throws FormatException when the text is not valid Base64.
    /// </summary>
    public static string Base64Decode(string text) => Encoding.UTF8.GetString(Convert.FromBase64String(text));

    /// <summary>64 lower-case hexadecimal digits.</summary>
    public static string Sha256Hash(string text) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
}

using System.Security.Cryptography;
using System.Text;

namespace Varnok.ToolKit;

// Fingerprints of a text's ASCII bytes in upper-case hexadecimal. They name things and protect nothing.
public static partial class StringExtensions
{
    public static string ToMD5Hash(this string input) => ToHash(input, HashAlgorithmName.MD5);

    public static string ToSHA256Hash(this string input) => ToHash(input, HashAlgorithmName.SHA256);

    public static string ToHash(this string input) => ToHash(input, HashAlgorithmName.SHA1);

    private static string ToHash(string input, HashAlgorithmName algorithm) =>
        Convert.ToHexString(CryptographicOperations.HashData(algorithm, Encoding.ASCII.GetBytes(input)));
}

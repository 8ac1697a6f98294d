using System.Security.Cryptography;
using System.Text;

namespace Kadrel.Toolkit.Text;

public static class HashCalculator
{
    /// <summary>A file's digest in upper-case hexadecimal, with its bytes.</summary>
    public static (string Hash, byte[] Bytes) GetSHA256(string pathToFile)
    {
        var bytes = File.ReadAllBytes(pathToFile);
        return (Convert.ToHexString(SHA256.HashData(bytes)), bytes);
    }

    /// <summary>A text's digest in lower-case hexadecimal.</summary>
    public static string CreateSHA256(string value) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(value)));
}

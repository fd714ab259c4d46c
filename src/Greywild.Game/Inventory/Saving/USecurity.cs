using System.Security.Cryptography;
using System.Text;

namespace Greywild.Game.Inventory.Saving;

/// <summary>
/// Seals the inventory records: AES-256 in CBC mode with PKCS #7 padding, its key and IV drawn by PBKDF2 (HMAC-SHA1,
/// 1000 rounds, a fixed salt) from the SHA-256 digest of a password, and the result written in Base64.
/// </summary>
public static class USecurity
{
    private const int Iterations = 1000;
    private const int KeyBytes = 32;
    private const int IvBytes = 16;

    private static ReadOnlySpan<byte> Salt => [0xa7, 0xc4, 0xe9, 0x1b, 0x3f, 0x6d, 0x2e, 0x58];

    public static string EncryptString(string input, string password) =>
        Convert.ToBase64String(AES_Encrypt(Encoding.UTF8.GetBytes(input), Digest(password)));

    /// <summary>The text sealed with this password; throws if the text is not Base64 or the password wrong.</summary>
    public static string DecryptString(string input, string password) =>
        Encoding.UTF8.GetString(AES_Decrypt(Convert.FromBase64String(input), Digest(password)));

    public static byte[] AES_Encrypt(byte[] bytesToBeEncrypted, byte[] passwordBytes)
    {
        using var aes = Cipher(passwordBytes, out var iv);
        return aes.EncryptCbc(bytesToBeEncrypted, iv, PaddingMode.PKCS7);
    }

    public static byte[] AES_Decrypt(byte[] bytesToBeDecrypted, byte[] passwordBytes)
    {
        using var aes = Cipher(passwordBytes, out var iv);
        return aes.DecryptCbc(bytesToBeDecrypted, iv, PaddingMode.PKCS7);
    }

    /// <summary>The text between the first start tag and the first end tag after it; null when either is missing
    /// or nothing lies between them.</summary>
    public static string? ExtractBetween(string input, string startTag, string endTag)
    {
        var start = input.IndexOf(startTag, StringComparison.Ordinal);
        if (start < 0)
            return null;

        start += startTag.Length;
        var end = input.IndexOf(endTag, start, StringComparison.Ordinal);
        return end <= start ? null : input[start..end];
    }

    private static byte[] Digest(string password) => SHA256.HashData(Encoding.UTF8.GetBytes(password));

    private static Aes Cipher(byte[] passwordBytes, out byte[] iv)
    {
        var drawn = Rfc2898DeriveBytes.Pbkdf2(
            passwordBytes, Salt, Iterations, HashAlgorithmName.SHA1, KeyBytes + IvBytes);
        iv = drawn[KeyBytes..];
        var aes = Aes.Create();
        aes.Key = drawn[..KeyBytes];
        return aes;
    }
}

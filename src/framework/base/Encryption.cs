using System.Security.Cryptography;
using System.Text;

namespace Corvane.Base;

/// <summary>The cipher of the configuration tables. It keeps casual eyes off them; it guards no secret.</summary>
public sealed class Encryption
{
    /// <summary>The MD5 digest of a text in lower-case hexadecimal.</summary>
    public string MD5Key(string key) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(key)));

    /// <summary>The plain text of Base64 AES-256-ECB ciphertext; null for an empty text.</summary>
    public string? AesDecrypt(string? str, string key)
    {
        if (string.IsNullOrEmpty(str))
            return null;

        using var cipher = CipherFor(key);
        return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(str), PaddingMode.PKCS7));
    }

    /// <summary>The reverse of <see cref="AesDecrypt"/>, for the build.</summary>
    public string AesEncrypt(string text, string key)
    {
        using var cipher = CipherFor(key);
        return Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    Aes CipherFor(string key)
    {
        var cipher = Aes.Create();
        cipher.Key = Encoding.UTF8.GetBytes(MD5Key(key));
        return cipher;
    }
}

using System.Security.Cryptography;
using System.Text;

namespace Brevane.Game;

/// <summary>AES-256-CBC between text and Base64. The key is the UTF-8 bytes of a 32-character text.</summary>
public static class AES256Cipher
{
    public const int KeyLength = 32;

    // Content files are found by encrypting their names again, so equal texts must give equal results.
    static readonly byte[] ZeroIv = new byte[16];

    public static string AES_encrypt(string Input, string key)
    {
        using var aes = Create(key);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(Input), ZeroIv));
    }

    public static string AES_decrypt(string Input, string key)
    {
        using var aes = Create(key);
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(Input), ZeroIv));
    }

    static Aes Create(string key)
    {
        var bytes = Encoding.UTF8.GetBytes(key);
        if (bytes.Length != KeyLength)
            throw new ArgumentException($"The cipher key must be {KeyLength} bytes long.", nameof(key));
        var aes = Aes.Create();
        aes.Key = bytes;
        return aes;
    }
}

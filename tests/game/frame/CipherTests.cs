/*
 * Holds AES256Cipher to the output of openssl in both directions, and to the exceptions it throws
 * for bad input.
 */
using System.Security.Cryptography;

namespace Brevane.Tests;

public class CipherTests
{
    /// <summary>
    /// Used as 32 characters of text, one byte each, which makes the 256 bits of the key; it is not
    /// read as hex.
    /// </summary>
    const string Key = "00112233445566778899aabbccddeeff";

    // Made with: openssl enc -aes-256-cbc -K <the key's bytes in hex> -iv <32 zeros> -base64 -A
    [Theory]
    [InlineData("", "BgwhxxgtvBYAMyzkFuEzcw==")]
    [InlineData("0123456789abcde", "J2YMK0KzXYh/UqEub7NEUj==")]
    [InlineData("0123456789abcdef", "OdhVAkHPar42ZcJFhXDUGFLYo00JLBd0MXCKLxHmpH4=")]
    [InlineData("歯車の国へようこそ{\"a\":\"b\"}", "+ximJmLYW8IVQRnXKfPkspQ/SKzvB0dFCnuR4TcMON4OIp8iweKe5uhiFOXEBeE8")]
    public void Agrees_with_openssl(string plain, string cipher)
    {
        Assert.Equal(cipher, AES256Cipher.AES_encrypt(plain, Key));
        Assert.Equal(plain, AES256Cipher.AES_decrypt(cipher, Key));
    }

    [Fact]
    public void Refuses_what_it_cannot_have_made()
    {
        Assert.Throws<FormatException>(() => AES256Cipher.AES_decrypt("not base64!", Key));
        // This is the first block of the 16-character sample alone. It decrypts to text that does
        // not end in valid padding.
        Assert.Throws<CryptographicException>(() => AES256Cipher.AES_decrypt("OdwRSeCWzl58StFIuPFYQA==", Key));
        // Half the key is 16 characters, a length that AES itself would take, so the cipher has to
        // check for 32.
        Assert.Throws<ArgumentException>(() => AES256Cipher.AES_encrypt("a short key would weaken the cipher", Key[..16]));
    }
}

/*
 * Holds the keys that Settings carries and EnvironmentManager hands out, and can make a random set
 * of them. The values are fixed once the object is built.
 */
using System.Security.Cryptography;

namespace Brevane.Game;

/// <summary>The secrets that the client shares with the game server and the platform.</summary>
public sealed class ServiceKeys
{
    const string LettersAndDigits = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    public string AesKey { get; init; } = "";
    public string Signature { get; init; } = "";
    public string ClientId { get; init; } = "";
    public string ClientSecret { get; init; } = "";
    public string ConsumerKey { get; init; } = "";
    public string ConsumerSecret { get; init; } = "";

    /// <summary>
    /// Each call draws a new set, so both sides must be given the same instance's values. The
    /// lengths count characters, not bytes: a hex string of 32 holds 16 random bytes.
    /// </summary>
    public static ServiceKeys Generate() => new()
    {
        AesKey = RandomNumberGenerator.GetHexString(AES256Cipher.KeyLength, lowercase: true),
        Signature = RandomNumberGenerator.GetHexString(32, lowercase: true),
        ClientId = RandomNumberGenerator.GetString(LettersAndDigits, 31),
        ClientSecret = RandomNumberGenerator.GetString(LettersAndDigits, 32),
        ConsumerKey = RandomNumberGenerator.GetString(LettersAndDigits, 16),
        ConsumerSecret = RandomNumberGenerator.GetString(LettersAndDigits + "[]?", 32),
    };
}

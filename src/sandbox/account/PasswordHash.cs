/*
 * Derives a salted PBKDF2 hash from a password and checks later passwords by deriving again with
 * the stored salt.
 */
using System.Security.Cryptography;

namespace Brevane.Sandbox;

public sealed record PasswordHash(byte[] Salt, byte[] Hash)
{
    /// <summary>
    /// Not stored with the hash, so changing this or Size makes every existing hash stop matching.
    /// </summary>
    const int Iterations = 100_000;
    const int Size = 32;

    public static PasswordHash Of(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(Size);
        return new PasswordHash(salt, Derive(password, salt));
    }

    /// <summary>
    /// Compares in fixed time, so the duration does not tell how many bytes agree.
    /// </summary>
    public bool Matches(string password) => CryptographicOperations.FixedTimeEquals(Hash, Derive(password, Salt));

    /// <summary>The same salt and hash; the record's own equality compares the arrays by reference.</summary>
    public bool IsSameAs(PasswordHash other) => Salt.AsSpan().SequenceEqual(other.Salt) && Hash.AsSpan().SequenceEqual(other.Hash);

    static byte[] Derive(string password, byte[] salt) => Rfc2898DeriveBytes.Pbkdf2(password, salt, Iterations, HashAlgorithmName.SHA256, Size);
}

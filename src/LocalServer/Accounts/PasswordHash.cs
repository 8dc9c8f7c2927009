using System.Security.Cryptography;

namespace LocalServer;

/// <summary>Passwords are kept only as salted PBKDF2-SHA256 hashes.</summary>
internal static class PasswordHash
{
    // The client's passwords are 64 random characters, so a modest count is enough; it is stored per
    // account, so it can be raised later without breaking existing accounts.
    public const int Iterations = 10_000;

    private const int SaltBytes = 16;
    private const int HashBytes = 32;

    public static (byte[] Salt, byte[] Hash) Create(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return (salt, Derive(password, salt, Iterations));
    }

    public static bool Matches(string password, byte[] salt, byte[] hash, int iterations) =>
        iterations > 0 && CryptographicOperations.FixedTimeEquals(Derive(password, salt, iterations), hash);

    private static byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA256, HashBytes);
}

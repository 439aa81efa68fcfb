using System.Security.Cryptography;
using System.Text;

namespace Vantorel.Sandbox.State;

/// <summary>Who a player is. A guest is known by their device, a registered player by their password.</summary>
/// <param name="Device">The digest of a guest's device id, which is as good as a password and so is not kept.</param>
internal sealed record Account(string Nickname, string? Device = null, string? Email = null, StoredPassword? Password = null)
{
    public static Account Guest(string nickname, string device) => new(nickname, Digest(device));

    public bool IsGuestOn(string device) => Device == Digest(device);

    public bool HasEmail(string email) => email.Equals(Email, StringComparison.OrdinalIgnoreCase);

    private static string Digest(string device) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(device)));
}

/// <summary>A salted, slow hash of what the client sends for a password.</summary>
internal sealed record StoredPassword(byte[] Salt, int Iterations, byte[] Hash)
{
    public static StoredPassword Create(string secret, int iterations)
    {
        byte[] salt = RandomNumberGenerator.GetBytes(16);
        return new StoredPassword(salt, iterations, Derive(secret, salt, iterations));
    }

    public bool Matches(string secret) => CryptographicOperations.FixedTimeEquals(Hash, Derive(secret, Salt, Iterations));

    private static byte[] Derive(string secret, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(secret, salt, iterations, HashAlgorithmName.SHA256, SHA256.HashSizeInBytes);
}

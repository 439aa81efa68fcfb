/*
 * Computes the MD5 digest of a file, read as a stream, and writes it as two lowercase hexadecimal
 * digits for each byte.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantorel.Client.App;

/// <summary>File checksums in lowercase hexadecimal.</summary>
public static class MD5
{
    [SuppressMessage("Security", "CA5351", Justification = "A checksum, not a protection.")]
    public static string GetMD5HashFromFile(string filepath)
    {
        ArgumentNullException.ThrowIfNull(filepath);
        // Also false for a directory, which therefore ends in this exception too.
        if (!File.Exists(filepath))
            throw new InvalidOperationException($"file '{filepath}' doesn't exist");

        using FileStream file = File.OpenRead(filepath);
        return GetMD5HashFromBytes(System.Security.Cryptography.MD5.HashData(file));
    }

    /// <summary>Writes out a digest that is already computed.</summary>
    public static string GetMD5HashFromBytes(byte[] bytes)
    {
        // The length is not checked; an empty array gives an empty string.
        ArgumentNullException.ThrowIfNull(bytes);
        return Convert.ToHexStringLower(bytes);
    }
}

/*
 * Keeps each secret as its own StoredFile under the credentials subfolder, named by its key, and
 * encodes it on the way in and out.
 */
using System.Security.Cryptography;
using System.Text;

namespace Vantorel.Desktop.Storage;

/// <summary>One owner-only file a secret; on Windows, which has no file modes, it is encrypted for the user.</summary>
internal sealed class CredentialFiles(DataFolder folder) : ICredentialStore
{
    private readonly Dictionary<string, StoredFile> _files = [];

    /// <summary>
    /// Decrypting inside the callback lets StoredFile catch a CryptographicException, set the file
    /// aside and return null.
    /// </summary>
    public string? Read(string key) => FileOf(key).Read(content => Encoding.UTF8.GetString(
        OperatingSystem.IsWindows() ? ProtectedData.Unprotect(content, null, DataProtectionScope.CurrentUser) : content));

    public void Write(string key, string secret)
    {
        byte[] content = Encoding.UTF8.GetBytes(secret);
        FileOf(key).Write(OperatingSystem.IsWindows() ? ProtectedData.Protect(content, null, DataProtectionScope.CurrentUser) : content);
    }

    public void Remove(string key) => FileOf(key).Delete();

    /// <summary>
    /// Instances are kept per key because a StoredFile remembers whether its unreadable file must
    /// not be overwritten.
    /// </summary>
    private StoredFile FileOf(string key) =>
        _files.TryGetValue(key, out StoredFile? file) ? file : _files[key] = folder.File(Path.Combine("credentials", key), ownerOnly: true);
}

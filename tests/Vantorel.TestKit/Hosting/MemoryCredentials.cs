/*
 * Holds each secret in a dictionary for the life of the instance; an absent key reads as null, and
 * writing replaces.
 */
using Vantorel.Engine.Platform;

namespace Vantorel.TestKit;

/// <summary>Secrets that are kept in memory.</summary>
public sealed class MemoryCredentials : ICredentialStore
{
    private readonly Dictionary<string, string> _secrets = [];

    public string? Read(string key) => _secrets.GetValueOrDefault(key);

    public void Write(string key, string secret) => _secrets[key] = secret;

    public void Remove(string key) => _secrets.Remove(key);
}

namespace Vantorel.Engine.Platform;

/// <summary>Secrets kept between runs, out of other users' reach.</summary>
public interface ICredentialStore
{
    /// <summary>The secret, or null when none is stored.</summary>
    string? Read(string key);

    void Write(string key, string secret);

    void Remove(string key);
}

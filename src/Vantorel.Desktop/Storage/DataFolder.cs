/*
 * Settles the data and cache folders at startup, proves both can be written to, and holds a lock
 * on the data folder until disposal. Open chooses the paths and the constructor prepares them
 * before it takes the lock. After that, File hands out StoredFile objects for names below Root.
 */
namespace Vantorel.Desktop.Storage;

/// <summary>Where the game keeps its files. One running copy holds it at a time, since each rewrites them from memory.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string Name = "vantorel";

    private readonly FileStream _lock;
    private readonly ILogSink _log;

    private DataFolder(string root, string cache, ILogSink log)
    {
        (Root, Cache, _log) = (Prepare(root), Prepare(cache), log);
        try
        {
            // The open handle is the lock, not the file's existence, so a lock file left by an
            // earlier run blocks nobody.
            _lock = new FileStream(Path.Combine(Root, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception error) when (StoredFile.IsRefusal(error))
        {
            throw new StartupException($"{Root} is in use by another running copy; name another folder with --data-dir.", error);
        }
    }

    public string Root { get; }

    public string Cache { get; }

    public string SandboxWorld => Path.Combine(Root, "sandbox.json");

    /// <summary>Opens the given folder, or the user's own data and cache folders when there is none.</summary>
    /// <exception cref="StartupException">The folder cannot be written to, or is taken.</exception>
    public static DataFolder Open(string? folder, ILogSink log) =>
        folder is null
            ? new(Path.Combine(Special(Environment.SpecialFolder.LocalApplicationData), Name), UserCache(), log)
            : new(folder, Path.Combine(folder, "cache"), log);

    public StoredFile File(string name, bool ownerOnly = false) => new(Path.Combine(Root, name), _log) { OwnerOnly = ownerOnly };

    public void Dispose() => _lock.Dispose();

    private static string Prepare(string folder)
    {
        try
        {
            string fullPath = Directory.CreateDirectory(folder).FullName;
            // CreateDirectory also succeeds on an existing read-only folder, so only creating a
            // file proves access; it vanishes when closed.
            System.IO.File.Create(Path.Combine(fullPath, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return fullPath;
        }
        catch (Exception error) when (StoredFile.IsRefusal(error))
        {
            throw new StartupException($"cannot write to {folder}; name another folder with --data-dir.", error);
        }
    }

    private static string UserCache()
    {
        if (OperatingSystem.IsWindows())
            return Path.Combine(Special(Environment.SpecialFolder.LocalApplicationData), Name, "cache");

        string home = Special(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS())
            return Path.Combine(home, "Library", "Caches", Name);

        string? configured = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        // An unset or relative XDG_CACHE_HOME is ignored: "/tmp/c" gives "/tmp/c/vantorel", while
        // "c" gives ".cache/vantorel" under the home folder.
        return Path.Combine(Path.IsPathRooted(configured) ? configured : Path.Combine(home, ".cache"), Name);
    }

    /// <summary>
    /// Without DoNotVerify a folder that does not exist yet would come back as an empty string, and
    /// the combined path would turn relative; Prepare creates it later.
    /// </summary>
    private static string Special(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
}

/*
 * Exercises the settings, the device id and the stored credentials on a real temporary folder,
 * which the test class creates for each test and deletes in Dispose. The stores work through a
 * DataFolder from Open, which logs to a writer that the tests can read. A folder cannot be opened
 * twice at once, so a restart is played by disposing the first DataFolder before opening the next.
 */
using Vantorel.Desktop.Startup;
using Vantorel.Desktop.Storage;

namespace Vantorel.Desktop.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("vantorel-").FullName;
    private readonly StringWriter _log = new();

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void Settings_and_the_device_id_survive_a_restart()
    {
        string id;
        using (DataFolder folder = Open())
        {
            var settings = new SettingsFile(folder);
            id = new DesktopDevice(settings, folder).Id;
            settings.SetText("nickname", "Zoé");
            settings.SetInt("launch", 3);
            settings.SetInt("sound", 0);
            settings.Remove("sound");
        }

        using DataFolder reopened = Open();
        var stored = new SettingsFile(reopened);
        Assert.Equal(("Zoé", 3, false), (stored.GetText("nickname"), stored.GetInt("launch"), stored.Has("sound")));
        // Reading a value as the wrong type gives the caller's default: "Zoé" is no number and 3
        // is no text.
        Assert.Equal((-1, "none"), (stored.GetInt("nickname", -1), stored.GetText("launch", "none")));
        Assert.Equal(id, new DesktopDevice(stored, reopened).Id);
    }

    /// <summary>
    /// Empty, cut short, not an object, and one key given twice.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"launch\": 3")]
    [InlineData("[1, 2]")]
    [InlineData("{\"launch\": 1, \"launch\": 2}")]
    public void Damaged_settings_are_set_aside_and_never_overwritten(string damaged)
    {
        using DataFolder folder = Open();
        // The second run damages the file again while damaged-1 exists, so that copy has to take
        // the next number.
        for (int run = 1; run <= 2; run++)
        {
            File.WriteAllText(PathOf("settings.json"), damaged);
            new SettingsFile(folder).SetInt("launch", run);

            Assert.Equal(run, new SettingsFile(folder).GetInt("launch"));
            Assert.Equal(damaged, File.ReadAllText(PathOf($"settings.json.damaged-{run}")));
            Assert.Contains($"set aside as settings.json.damaged-{run}", _log.ToString());
        }
    }

    [Fact]
    public void A_secret_is_kept_for_its_owner_alone()
    {
        using DataFolder folder = Open();
        Assert.Null(new CredentialFiles(folder).Read("password"));

        new CredentialFiles(folder).Write("password", "0123abcd");

        Assert.Equal("0123abcd", new CredentialFiles(folder).Read("password"));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(PathOf("credentials/password")));

        new CredentialFiles(folder).Remove("password");
        // GetFiles throws on a missing directory, so the folder must outlast its last secret.
        Assert.Empty(Directory.GetFiles(PathOf("credentials")));
    }

    [Fact]
    public void A_folder_that_is_taken_or_unwritable_is_refused_with_the_reason()
    {
        using DataFolder first = Open();
        // An ordinary file where "file/below" needs a directory makes that path unwritable for any
        // user.
        File.WriteAllText(PathOf("file"), "");

        Assert.Contains("in use", Assert.Throws<StartupException>(() => Open()).Message);
        Assert.Contains("cannot write", Assert.Throws<StartupException>(() => Open("file/below")).Message);
    }

    /// <summary>
    /// With an empty name Path.Combine returns the root itself, so Open() opens the same folder
    /// each time.
    /// </summary>
    private DataFolder Open(string below = "") => DataFolder.Open(PathOf(below), new TextLog(_log, TimeProvider.System));

    private string PathOf(string name) => Path.Combine(_root, name);
}

namespace Vantorel.Desktop.Storage;

/// <summary>The computer, as far as the game knows it: a random identifier that says nothing of its owner, and a cache.</summary>
internal sealed class DesktopDevice : IDevice
{
    private const string IdSetting = "device_id";

    public DesktopDevice(ISettingsStore settings, DataFolder folder)
    {
        if (settings.GetText(IdSetting) is "")
            settings.SetText(IdSetting, Guid.NewGuid().ToString("N"));
        Id = settings.GetText(IdSetting);
        CacheFolder = folder.Cache;
    }

    public string Id { get; }

    public string CacheFolder { get; }

    public void Vibrate()
    {
        // A desk has nothing to shake.
    }
}

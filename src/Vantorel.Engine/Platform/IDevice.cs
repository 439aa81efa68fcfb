namespace Vantorel.Engine.Platform;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    /// <summary>Identifies this installation; the same from run to run.</summary>
    string Id { get; }

    /// <summary>A folder for files that may be lost at any time.</summary>
    string CacheFolder { get; }

    void Vibrate();
}

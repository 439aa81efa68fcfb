using System.Globalization;

namespace Vantorel.Client.Ui.Social;

/// <summary>Writes the server's times as the player's own clock and calendar read them.</summary>
internal static class LocalTime
{
    public static string Format(int serverSeconds, string pattern) => TimeZoneInfo
        .ConvertTime(DateTimeOffset.FromUnixTimeSeconds(serverSeconds), Host.WallClock.LocalTimeZone)
        .ToString(pattern, CultureInfo.InvariantCulture);
}

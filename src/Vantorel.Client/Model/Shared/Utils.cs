using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Vantorel.Client.Model;

/// <summary>Stateless formatting and arithmetic. Nothing here depends on the machine's locale.</summary>
public static class Utils
{
    /// <summary>A countdown: "07s", "5m 07s", and from one hour on "1h 2m " without the seconds.</summary>
    public static string timerToString(int a_time)
    {
        var time = Math.Max(a_time, 0);
        var (hours, minutes, seconds) = (time / 3600, time % 3600 / 60, time % 60);
        var text = _unit(hours, "h ") + _unit(minutes, "m ");
        return hours > 0 ? text : text + seconds.ToString("00", CultureInfo.InvariantCulture) + "s";
    }

    /// <summary>A duration given in minutes: "45 min", "1 h 30 min"; empty for none.</summary>
    public static string minToString(int a_time) => _unit(a_time / 60, " h ") + _unit(a_time % 60, " min");

    public static string displayDistance(float a_dist) =>
        a_dist < 1000 ? toWire(round(a_dist)) + "m" : toWire(round(a_dist / 1000)) + "km";

    public static string displayMileage(float a_dist) => a_dist < 1000 ? "0 km" : toWire(round(a_dist / 1000)) + " km";

    /// <summary>The straight distance between two markers, in Web Mercator metres.</summary>
    public static int idist(Marker a_markera, Marker a_markerb)
    {
        var (from, to) = (a_markera.CoordinatesEPSG900913, a_markerb.CoordinatesEPSG900913);
        var (dx, dy) = ((float)(to.X - from.X), (float)(to.Y - from.Y));
        return round(MathF.Sqrt(dx * dx + dy * dy));
    }

    /// <summary>The form in which a password is stored and sent: 32 lower-case hexadecimal digits.</summary>
    [SuppressMessage("Security", "CA5351", Justification = "The servers expect this digest.")]
    public static string Md5Sum(string a_text) =>
        Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(Encoding.UTF8.GetBytes(a_text)));

    public static int divisionid(int a_service, int a_division) => a_service * 8 + a_division;

    /// <summary>The picture at an index, or the first one when the index is out of range.</summary>
    public static Picture safeSprite(IReadOnlyList<Picture> a_sprites, int a_index) => entryOrFirst(a_sprites, a_index);

    public static T entryOrFirst<T>(IReadOnlyList<T> a_list, int a_index) => entryOr(a_list, a_index, a_list[0]);

    public static T entryOr<T>(IReadOnlyList<T> a_list, int a_index, T a_fallback) =>
        a_index >= 0 && a_index < a_list.Count ? a_list[a_index] : a_fallback;

    /// <summary>The nearest whole number; a half goes to the even neighbour.</summary>
    public static int round(float a_value) => (int)MathF.Round(a_value, MidpointRounding.ToEven);

    /// <summary>
    /// The boosters that skip what is left of a wait: that share of the full price, rounded up.
    /// Single precision is part of the rule, since it decides on which side of a whole number a price falls.
    /// </summary>
    public static int skipPrice(float a_remaining, float a_duration, int a_fullPrice) =>
        a_remaining > 0 ? (int)MathF.Ceiling(Math.Clamp(a_remaining / a_duration, 0, 1) * a_fullPrice) : 0;

    /// <summary>The whole number that a text spells in decimal; null for any other text.</summary>
    public static int? parseInt(string? a_text) =>
        int.TryParse(a_text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : null;

    /// <summary>A whole number in plain decimal.</summary>
    public static string toWire(int a_value) => a_value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A coordinate as the server reads it: a decimal point and at most 15 significant digits.</summary>
    public static string toWire(double a_value) => a_value == 0 ? "0" : a_value.ToString("G15", CultureInfo.InvariantCulture);

    private static string _unit(int a_count, string a_suffix) => a_count > 0 ? toWire(a_count) + a_suffix : "";
}

/*
 * Keeps one shared instance that holds a position and the offset between a given time and
 * AppClock.
 */
namespace Vantorel.Client.App;

// TODO: placeholder
public sealed class Main
{
    public static Main instance { get; } = new();
    public int timediff { get; private set; }
    /// <summary>
    /// Set to 1000 while AppClock.seconds is 940, it leaves timediff at 60.
    /// </summary>
    public int timesync { set => timediff = value - AppClock.seconds; }
    public double[] pos { get; set; } = [0, 0];
    public static void staticLoad(string a_scene) { }
    public void message(bool a_modal, string a_message, string a_ok, string? a_ko, Action<int>? a_handler) { }
}

namespace Vantorel.Client.App;

// TODO: placeholder
public sealed class Main
{
    public static Main instance { get; } = new();
    public int timediff => 0;
    public void message(bool a_modal, string a_message, string a_ok, string? a_ko, Action<int>? a_handler) { }
}

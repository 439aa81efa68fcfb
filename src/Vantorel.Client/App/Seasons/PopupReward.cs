namespace Vantorel.Client.App;

// TODO: placeholder
/// <summary>The daily reward.</summary>
public sealed class PopupReward : Component
{
    public static PopupReward create() => new Element("popupReward").Attach<PopupReward>();

    public void init(int a_week, int a_day, int a_type, int a_gain, int a_total) { }
}

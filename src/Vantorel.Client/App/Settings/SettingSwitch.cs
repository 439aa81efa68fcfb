namespace Vantorel.Client.App;

/// <summary>A button that shows a setting's state: coloured with a tick while on, grey with a cross while off.</summary>
internal sealed class SettingSwitch : PushButton
{
    private static readonly SKColor Gray = Colors.Rgba(0.54f, 0.57f, 0.6f);

    private readonly IconView _on = new(MaterialIconKind.Check, 18) { Name = "on" };
    private readonly IconView _off = new(MaterialIconKind.Close, 18, Theme.Well) { Name = "off" };

    public SettingSwitch(string name) : base(name)
    {
        AddChild(_on);
        AddChild(_off);
    }

    public void Show(bool isOff)
    {
        (_on.Active, _off.Active) = (!isOff, isOff);
        Text = isOff ? Tr("Settings.Off") : Tr("Settings.On");
        (Color, Caption.Color) = isOff ? (Gray, Theme.Well) : (MainRes.instance.color_button, Theme.Text);
    }
}

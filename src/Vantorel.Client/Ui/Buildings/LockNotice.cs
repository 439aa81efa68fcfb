namespace Vantorel.Client.Ui.Buildings;

/// <summary>A padlock and what would open it. It is hidden while its text is empty.</summary>
internal sealed class LockNotice : Row
{
    /// <summary>How much shows of an offer that the player cannot take yet.</summary>
    public const float LockedOpacity = 0.5f;

    private readonly Caption _label = new("requirement", Lettering.Paragraph with { Size = 13 }) { MaxLines = 2 };

    public LockNotice() : base("locked")
    {
        (Gap, Active) = (6, false);
        Items.Add([new IconView(MaterialIconKind.Lock, 16) { MinWidth = 16 }, _label]);
    }

    public string Text
    {
        get => _label.Text;
        set => (_label.Text, Active) = (value, value.Length > 0);
    }
}

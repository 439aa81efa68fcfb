/*
 * Shows a currency icon and a number side by side; setting Currency swaps only the icon, and Show
 * replaces only the number.
 */
namespace Vantorel.Client.Ui.Kit;

/// <summary>A sum of credits or boosters: the currency's icon, then the number.</summary>
public sealed class Amount : Row
{
    private readonly Image _icon;

    public Amount(string name, Currency currency, Lettering? lettering = null) : base(name)
    {
        lettering ??= Lettering.Strong;
        Gap = 4;
        // With the default lettering of size 14, the icon is 18 wide.
        _icon = AddChild(new Image("currency") { Width = lettering.Size + 4, MinWidth = lettering.Size + 4 });
        Number = AddChild(new Caption("value", lettering));
        // Goes through the setter, which needs _icon to exist already.
        Currency = currency;
    }

    public Caption Number { get; }

    public Currency Currency
    {
        get;
        set => (field, _icon.Picture) = (value, value == Currency.Credits ? Icons.Credits : Icons.Boosters);
    }

    public void Show(int amount) => Number.Text = Utils.toWire(amount);
}

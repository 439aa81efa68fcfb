namespace Vantorel.Client.Ui.Kit;

/// <summary>A button that costs something: an optional text on the left, then the currency and the price.</summary>
public class PriceButton : PushButton
{
    public PriceButton(string name, Currency currency, string text = "", SKColor? color = null) : base(name, text, color)
    {
        (Gap, Padding, MinWidth, Caption.Flex) = (12, new(10, 0), 64, 1);
        Price = AddChild(new Amount("price", currency));
    }

    public Amount Price { get; }

    public void Show(int price) => Price.Show(price);
}

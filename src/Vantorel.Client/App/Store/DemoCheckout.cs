namespace Vantorel.Client.App;

/// <summary>The payment dialog of a store that takes no money. It answers exactly once: no, if it goes with its scene.</summary>
public sealed class DemoCheckout : Component
{
    private readonly Action<bool> _answer;
    private bool _isPaid;

    private DemoCheckout(Action<bool> answer) => _answer = answer;

    /// <summary>Asks the player to pay that price; <paramref name="answer"/> learns whether they did.</summary>
    public static void Ask(string price, Action<bool> answer)
    {
        var checkout = new DemoCheckout(answer);
        Main.canvas.AddChild(checkout.Layout(price)).Attach(checkout);
    }

    protected override void OnDestroy() => _answer(_isPaid);

    private void Close(bool isPaid)
    {
        _isPaid = isPaid;
        Node.Destroy();
    }

    private ModalPopup Layout(string price) => new("checkout", Tr("Store.Checkout"), MaterialIconKind.CreditCardOutline)
    {
        OnClose = () => Close(isPaid: false),
        Items =
        {
            new Section
            {
                Items =
                {
                    new Caption("price", Lettering.Title with { Size = 32 }, price) { TextAlign = Align.Center },
                    new Caption("notice", Lettering.Notice, Tr("Store.Demo")) { TextAlign = Align.Center },
                },
            },
            new Footer
            {
                Items =
                {
                    new PushButton("cancel", Tr("Msg.Cancel"), Theme.Quiet) { OnClick = () => Close(isPaid: false) },
                    new PushButton("pay", Tr("Store.Checkout.Pay"), Theme.Go) { OnClick = () => Close(isPaid: true) },
                },
            },
        },
    };
}

namespace Vantorel.Client.Ui.Buildings;

/// <summary>Something that a building can be given or is waiting for: an icon, a title, and a control on the right.</summary>
internal abstract class ActionCard : Card
{
    private readonly Caption _title;

    protected ActionCard(string name, string title, MaterialIconKind icon, SKColor color) : base(name)
    {
        (Flow, Gap, Padding, AlignItems) = (Flow.Row, Metrics.Spacing, new(14, 7), Align.Center);
        _title = new Caption("title", Lettering.Strong, title);
        Items.Add(new IconView(icon, 26, color) { MinWidth = 26 });
        Texts = AddChild(new Column("texts") { Flex = 1, Items = { _title } });
    }

    public string Title
    {
        get => _title.Text;
        set => _title.Text = value;
    }

    /// <summary>The title's column, for a second line.</summary>
    protected Column Texts { get; }
}

/// <summary>An improvement with its two prices.</summary>
internal sealed class OfferCard : ActionCard
{
    private readonly Caption _hint;

    public OfferCard(string name, string title, MaterialIconKind icon, Action<Currency> onBuy) : base(name, title, icon, Theme.Boosters)
    {
        _hint = Texts.AddChild(new Caption("hint", Lettering.Hint));
        Prices = AddChild(new PricePair { Width = 180, MinWidth = 180, OnBuy = onBuy });
    }

    public string Hint
    {
        get => _hint.Text;
        set => _hint.Text = value;
    }

    public PricePair Prices { get; }

    public void Show(Enlargement enlargement)
    {
        Hint = Global.format("Building.Enlarge.Hint", enlargement.Hours);
        Prices.Show(enlargement.Credits, enlargement.Boosters);
    }
}

/// <summary>A wait under way, with a button that ends it for boosters.</summary>
internal sealed class WaitCard : ActionCard
{
    private readonly Countdown _countdown;
    private int _hours;

    public WaitCard(string name, string title, MaterialIconKind icon, Action onSkip) : base(name, title, icon, Theme.Credits)
    {
        _countdown = Texts.AddChild(new Countdown(color: Theme.Credits));
        Skip = AddChild(new SkipButton("skip", Tr("Building.Finish")) { MinWidth = 136, OnClick = onSkip });
    }

    public SkipButton Skip { get; }

    /// <summary>Follows a wait of that many hours; when they are unknown, it is priced like the wait before.</summary>
    public void Run(int timeout, int? hours)
    {
        _hours = hours ?? _hours;
        _countdown.Run(Math.Min(timeout - _hours * 3600, AppClock.seconds), timeout);
        Skip.RunHours(timeout, _hours);
    }
}

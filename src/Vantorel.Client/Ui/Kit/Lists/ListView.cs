namespace Vantorel.Client.Ui.Kit;

/// <summary>What the game's lists share: they take the room left in their column, stripe their rows and say when they are empty.</summary>
public abstract class ListView : ScrollView
{
    protected ListView(string name, Element content) : base(name, content)
    {
        (Flex, MinHeight, BarColor) = (1, 76, Theme.QuietText);
        Hint = AddChild(new EmptyHint { Floating = true });
    }

    /// <summary>Shown in place of the rows when there are none.</summary>
    public string EmptyText { get; set; } = "";

    public EmptyHint Hint { get; }

    /// <summary>Gives the first row of each section the lighter of the two row colours.</summary>
    public bool StartsLight { get; init; }

    protected SKColor StripeAt(int place) => Theme.Stripe(StartsLight ? place + 1 : place);

    protected void ShowHint(bool isEmpty) => Hint.Text = isEmpty ? EmptyText : "";
}

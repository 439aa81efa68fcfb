namespace Vantorel.Client.Ui.Kit;

/// <summary>A list that takes the room left in its column, stripes its rows and says when it is empty.</summary>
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

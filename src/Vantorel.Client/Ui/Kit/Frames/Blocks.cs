namespace Vantorel.Client.Ui.Kit;

/// <summary>A column of a dialog's content, inside the gutters. Lists go beside it, not in it: they span the dialog.</summary>
public sealed class Section : Column
{
    public Section(string name = "body") : base(name) => (Padding, Gap) = (new(Metrics.Gutter, 8), Metrics.Spacing);
}

/// <summary>A line of texts and controls across a dialog, inside the gutters.</summary>
public sealed class Toolbar : Row
{
    public Toolbar(string name = "toolbar") : base(name) => (Padding, Gap) = (new(Metrics.Gutter, 8), Metrics.Spacing);
}

/// <summary>The last line of a dialog, with its actions on the right.</summary>
public sealed class Footer : Row
{
    public Footer(string name = "footer") : base(name) =>
        (Padding, Gap, Justify) = (new(Metrics.Gutter, Metrics.PanelRadius, Metrics.Gutter, 0), Metrics.Spacing, Align.End);

    protected override void OnChildrenChanged()
    {
        base.OnChildrenChanged();
        // A short answer such as "OK" still makes a fair target.
        foreach (var button in Children.OfType<PushButton>())
            button.MinWidth = Math.Max(button.MinWidth, 96);
    }
}

/// <summary>A raised plate that groups what belongs together; a column unless its flow is changed.</summary>
public class Card : Column
{
    public Card(string name = "card") : base(name) =>
        (Color, Radius, Padding, Gap) = (Theme.Row, Metrics.CardRadius, new(14, 10), 8);
}

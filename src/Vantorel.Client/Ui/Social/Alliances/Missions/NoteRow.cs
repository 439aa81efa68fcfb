namespace Vantorel.Client.Ui.Social;

/// <summary>A quiet line that stands in for the rows of an empty section.</summary>
internal sealed class NoteRow : Row
{
    public NoteRow(string text) : base("note")
    {
        Padding = new(Metrics.Gutter, 12);
        AddChild(new Caption("label", Lettering.Hint, text) { Flex = 1 });
    }
}

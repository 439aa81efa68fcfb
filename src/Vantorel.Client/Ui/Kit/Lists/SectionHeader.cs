namespace Vantorel.Client.Ui.Kit;

/// <summary>The title of a part of a list, with its items on the right.</summary>
public class SectionHeader : Row
{
    public SectionHeader() : this("") { }

    public SectionHeader(string text, string name = "section") : base(name)
    {
        (MinHeight, Padding, Gap, Color) = (30, new(Metrics.Gutter, 0), Metrics.Spacing, Theme.Well);
        Title = AddChild(new Caption("title", Lettering.Strong, text) { Flex = 1 });
    }

    public Caption Title { get; }
}

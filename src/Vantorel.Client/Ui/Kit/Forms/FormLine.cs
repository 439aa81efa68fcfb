namespace Vantorel.Client.Ui.Kit;

/// <summary>A quiet label, followed by its items. The labels of all lines are equally wide, so the items line up.</summary>
public class FormLine : Row
{
    public FormLine(string name, string label, float labelWidth = 150) : base(name)
    {
        (Gap, MinHeight) = (Metrics.Spacing, 24);
        Label = AddChild(new Caption("label", Lettering.Quiet, label) { Width = labelWidth, MinWidth = labelWidth, Wrap = true });
    }

    public Caption Label { get; }
}

/// <summary>A label and its value.</summary>
public sealed class InfoLine : FormLine
{
    public InfoLine(string name, string label, float labelWidth = 150) : base(name, label, labelWidth) =>
        Value = AddChild(new Caption("value", Lettering.Paragraph) { Flex = 1 });

    public Caption Value { get; }
}

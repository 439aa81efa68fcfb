namespace Vantorel.Client.Ui.Kit;

/// <summary>The name of a record as a button that opens it. The name stays legible when it cannot be opened.</summary>
public sealed class NameButton : PushButton
{
    public NameButton(string name = "name") : base(name) =>
        (Justify, Padding, DisabledOpacity) = (Align.Start, new(10, 0), 0.65f);
}

namespace Vantorel.Client.Ui.Kit;

/// <summary>A text field in the game's look. It refuses the character that separates the protocol's fields.</summary>
public class InputField : TextField
{
    public InputField(string name, string placeholder = "") : base(name)
    {
        (Font, Placeholder, Accepts) = (Fonts.Regular, placeholder, static character => character != '|');
        (Color, Border, FocusColor, Radius) = (Theme.Well, new(Theme.Outline), Theme.Accent, Metrics.ControlRadius);
    }
}

/// <summary>A field for a name that other players will read: printable Latin-1 only, and of limited length.</summary>
public sealed class NameField : InputField
{
    public NameField(string name, int maxLength, string placeholder = "") : base(name, placeholder) =>
        Attach(new RegularExpressionText { maxSize = maxLength });
}

/// <summary>A field for a whole number; whatever is typed fits an <see cref="int"/>.</summary>
public sealed class NumberField : InputField
{
    public NumberField(string name, string placeholder = "") : base(name, placeholder) =>
        (Accepts, MaxLength, Width) = (char.IsAsciiDigit, 9, 110);
}

namespace Vantorel.Engine.Ui;

/// <summary>A control that is clicked. It lightens under the mouse and darkens while pressed.</summary>
public class Button(string name = "") : Control(name)
{
    private const float HoverLight = 0.12f;
    private const float PressShade = 0.2f;

    public Action? OnClick { get; set; }

    /// <summary>False for a button that should not look like one, such as a backdrop.</summary>
    public bool Highlights { get; set; } = true;

    internal override CursorShape Cursor => Highlights ? CursorShape.Hand : CursorShape.Arrow;

    protected override SKColor ShownColor => Highlights ? Highlighted(Color) : Color;

    protected internal override void Click() => OnClick?.Invoke();

    private protected SKColor Highlighted(SKColor color)
    {
        if (!IsPressed && !IsHovered)
            return color;
        var (light, amount) = IsPressed ? (SKColors.Black, PressShade) : (SKColors.White, HoverLight);
        return color.Alpha == 0 ? light.WithOpacity(amount) : color.Mix(light, amount);
    }
}

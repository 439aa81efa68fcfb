namespace Vantorel.Client.Ui.Kit;

/// <summary>The few ways in which text is set.</summary>
public sealed record Lettering(Font Font, float Size, SKColor Color, bool Wraps = false)
{
    public static Lettering Title { get; } = new(Fonts.SemiBold, 20, Theme.Text);

    public static Lettering Heading { get; } = new(Fonts.SemiBold, 16, Theme.Text);

    public static Lettering Strong { get; } = new(Fonts.SemiBold, 14, Theme.Text);

    public static Lettering Body { get; } = new(Fonts.Regular, 14, Theme.Text);

    public static Lettering Quiet { get; } = Body with { Color = Theme.QuietText };

    public static Lettering Small { get; } = Quiet with { Size = 12 };

    public static Lettering Paragraph { get; } = Body with { Wraps = true };

    /// <summary>An explanation beside or under a control.</summary>
    public static Lettering Hint { get; } = Quiet with { Size = 13, Wraps = true };

    /// <summary>Something that the player should act on.</summary>
    public static Lettering Notice { get; } = Paragraph with { Color = Theme.NoticeText };

    public static Lettering Error { get; } = Paragraph with { Color = Theme.ErrorText };
}

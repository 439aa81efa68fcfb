namespace Vantorel.Client.Ui.Social;

/// <summary>Who wrote a line of the log, and the id by which it is reported; a system line has none.</summary>
internal sealed record LineInfo(string? id, string nickname);

/// <summary>A line of the chat's log: the sender's name beside a bubble that is pressed to report it.</summary>
internal sealed class ChatRow : Row
{
    /// <summary>The width of a bubble whose text takes several lines.</summary>
    private const float LINE_MAX_WIDTH = 260;

    private static readonly Insets BubblePadding = new(20, 7, 20, 8);

    // The colours of the texts are dark ones, so every bubble is light.
    private static readonly SKColor Paper = Colors.Hex(0xF1F4F8);
    private static readonly SKColor OwnPaper = Colors.Hex(0xC9DFFF);
    private static readonly SKColor SystemPaper = Colors.Hex(0xFCEFC7);

    public ChatRow(LineInfo info, string text, SKColor ink, bool isOwn, Action onReport) : base("line")
    {
        var isSystem = info.id is null;
        var (paper, nameInk) = isSystem ? (SystemPaper, Theme.NoticeText)
            : isOwn ? (OwnPaper, Theme.Text)
            : (Paper, Theme.QuietText);
        var label = new Label("text", text) { Font = Fonts.SemiBold, Color = ink, Wrap = true };

        (Gap, Padding, AlignItems) = (8, new(0, 5), Align.Start);
        AddChild(new Caption("name", Lettering.Strong with { Size = 13, Color = nameInk, Wraps = true }, info.nickname)
        {
            Width = 112,
            Height = 33,
            TextAlign = Align.End,
        });
        AddChild(new Button("bubble")
        {
            Width = Math.Min(label.PreferredWidth + BubblePadding.Horizontal, LINE_MAX_WIDTH),
            Padding = BubblePadding,
            Color = paper,
            Radius = 14,
            Corners = Corners.All & ~Corners.TopLeft,
            Highlights = !isSystem,
            OnClick = onReport,
            Items = { label },
        });
    }
}

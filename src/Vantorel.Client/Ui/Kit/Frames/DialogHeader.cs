namespace Vantorel.Client.Ui.Kit;

/// <summary>The top of a dialog: picture, title over subtitle, the items given to it, and the close button.</summary>
public sealed class DialogHeader : Row
{
    private readonly Caption _subtitle;
    private readonly Row _actions = new("actions") { Gap = Metrics.Spacing };

    public DialogHeader(string title = "") : base("header")
    {
        (Gap, Padding, MinHeight) = (12, new(Metrics.Gutter, 10, 10, 8), 54);
        Picture = AddChild(new Thumbnail("picture", 44));
        AddChild(new Column("titles")
        {
            Flex = 1,
            Items =
            {
                (Title = new Caption("title", Lettering.Title, title)),
                (_subtitle = new Caption("subtitle", Lettering.Quiet) { Active = false }),
            },
        });
        AddChild(_actions);
        Close = AddChild(new IconButton("close", MaterialIconKind.Close, size: 36));
    }

    /// <summary>Controls between the title and the close button.</summary>
    public override ItemList Items => _actions.Items;

    public Thumbnail Picture { get; }

    public Caption Title { get; }

    public string Subtitle
    {
        get => _subtitle.Text;
        set => (_subtitle.Text, _subtitle.Active) = (value, value.Length > 0);
    }

    public IconButton Close { get; }

    /// <summary>Shows an icon on a disc, for a dialog that is about no record in particular.</summary>
    public void ShowIcon(MaterialIconKind icon, SKColor? color = null)
    {
        Picture.Width = Picture.Height = 34;
        Picture.Show(Icons.OnDisc(icon, color ?? Theme.Accent));
    }
}

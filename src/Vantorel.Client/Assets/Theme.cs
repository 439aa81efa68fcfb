using static Vantorel.Engine.Rendering.Colors;

namespace Vantorel.Client.Assets;

/// <summary>The game's colours, by role: dark panels over a light map, one accent, and a colour for each service.</summary>
public static class Theme
{
    /// <summary>The scene's background, and the wells of bars, fields and section titles.</summary>
    public static readonly SKColor Well = Hex(0x0F1722);
    public static readonly SKColor Dialog = Hex(0x18222F);
    public static readonly SKColor Row = Hex(0x1F2B3A);
    public static readonly SKColor RowAlternate = Hex(0x253345);
    public static readonly SKColor Outline = Hex(0x3A4A60);

    /// <summary>Dims what lies behind a modal popup.</summary>
    public static readonly SKColor Scrim = Well.WithOpacity(0.6f);

    public static readonly SKColor Text = SKColors.White;
    public static readonly SKColor QuietText = Hex(0x9FB0C3);
    public static readonly SKColor NoticeText = Hex(0xF5C043);
    public static readonly SKColor ErrorText = Hex(0xFF7A70);

    public static readonly SKColor Accent = Hex(0x2B6FD0);
    public static readonly SKColor Quiet = Hex(0x3A4A60);
    public static readonly SKColor Go = Hex(0x0B8043);
    public static readonly SKColor Warning = Hex(0xB45309);
    public static readonly SKColor Danger = Hex(0xC22F27);

    public static readonly SKColor Progress = Hex(0x00B04F);
    public static readonly SKColor Credits = Hex(0xF5C043);
    public static readonly SKColor Boosters = Hex(0x66CC66);
    public static readonly SKColor Level = Hex(0xE8590C);

    public static readonly SKColor Fire = Hex(0xD9382E);
    public static readonly SKColor Police = Hex(0x2B5FD0);
    public static readonly SKColor Medical = Hex(0x14946B);
    public static readonly SKColor CivilProtection = Hex(0xE07F10);
    public static readonly SKColor Alliance = Hex(0x8655D4);

    /// <summary>The background of the row at that place in a list.</summary>
    public static SKColor Stripe(int index) => index % 2 == 0 ? Row : RowAlternate;
}

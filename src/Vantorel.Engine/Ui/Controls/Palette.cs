namespace Vantorel.Engine.Ui;

/// <summary>The colours that controls have until they are given others.</summary>
internal static class Palette
{
    public static readonly SKColor Well = Colors.Hex(0x0F1722);
    public static readonly SKColor Raised = Colors.Hex(0x253345);
    public static readonly SKColor Outline = Colors.Hex(0x3A4A5F);
    public static readonly SKColor Accent = Colors.Hex(0x2B6FD0);
    public static readonly SKColor Quiet = Colors.Hex(0x9FB0C3);
}

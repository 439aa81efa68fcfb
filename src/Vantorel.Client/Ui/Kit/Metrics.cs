namespace Vantorel.Client.Ui.Kit;

/// <summary>The lengths that all screens share, in canvas units.</summary>
public static class Metrics
{
    /// <summary>The game scene's top bar, which dialogs stay clear of.</summary>
    public const float TopBar = 52;

    /// <summary>Between a dialog's sides and what is in it.</summary>
    public const float Gutter = 18;

    /// <summary>Between neighbouring controls.</summary>
    public const float Spacing = 10;

    /// <summary>The least room between a dialog and the edge of the window.</summary>
    public const float ScreenMargin = 8;

    public const float PanelRadius = 12;
    public const float CardRadius = 8;
    public const float ControlRadius = 6;

    public static readonly Shadow PanelShadow = new(14, 4);
}

namespace Vantorel.Client.Mapping;

/// <summary>Makes a screen-wide panel as tall as the screen is wide, centred in height.</summary>
public sealed class FullSquare : Component
{
    protected override void OnStart()
    {
        if (Node is not Element panel)
            return;
        var screen = Host.Display.Size;
        var overhang = ((float)screen.Width / screen.Height - 1) / 2;
        panel.Anchor = Anchor.Between(panel.Anchor.Min.X, -overhang, panel.Anchor.Max.X, 1 + overhang);
    }
}

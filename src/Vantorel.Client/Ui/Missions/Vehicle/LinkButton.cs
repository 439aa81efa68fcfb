namespace Vantorel.Client.Ui.Missions;

/// <summary>A record's picture and name, as a button that leads to its screen.</summary>
public sealed class LinkButton : Button
{
    private readonly Thumbnail _picture = new("picture", 28);
    private readonly Caption _label = new("label", Lettering.Strong) { Flex = 1 };

    public LinkButton(string name) : base(name)
    {
        (Flow, AlignItems, Gap, Padding, Height) = (Flow.Row, Align.Center, 8, new(6, 0), 38);
        (Color, Radius) = (Theme.Quiet, Metrics.ControlRadius);
        AddChild(_picture);
        AddChild(_label);
        AddChild(new IconView(MaterialIconKind.ChevronRight, 20, Theme.QuietText));
    }

    /// <summary>Without a building, the button is hidden.</summary>
    public void Show(Building? building)
    {
        (Active, _label.Text) = (building is not null, building?.name ?? "");
        _picture.Show(building?.sprite);
    }

    public void Show(Mission mission)
    {
        (Active, _label.Text) = (true, mission.config?.label ?? "");
        _picture.Show(mission.config?.sprite, mission.ui_material);
    }
}

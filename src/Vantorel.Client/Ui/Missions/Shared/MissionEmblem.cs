namespace Vantorel.Client.Ui.Missions;

/// <summary>A mission's picture. While no vehicle answers it, a halo in the colour of its service surrounds it.</summary>
public sealed class MissionEmblem : Element
{
    private const float HaloWidth = 4;
    private const float HaloOpacity = 0.35f;

    private readonly Box _halo;
    private readonly Thumbnail _picture;

    public MissionEmblem(float size) : base("emblem")
    {
        Width = MinWidth = size;
        Height = size;
        _halo = AddChild(new Box("service") { Radius = size / 2, Opacity = HaloOpacity, IgnoresPointer = true });
        _picture = AddChild(new Thumbnail("picture", size - 2 * HaloWidth) { Anchor = Anchor.Center });
    }

    public void Show(Mission mission)
    {
        (_halo.Active, _halo.Color) = (mission.status == Mission.STATUS_NEW, mission.config?.colorService ?? Theme.Quiet);
        _picture.Show(mission.sprite, mission.ui_material);
    }
}

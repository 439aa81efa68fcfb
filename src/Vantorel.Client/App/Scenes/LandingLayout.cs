namespace Vantorel.Client.App;

/// <summary>The splash: the logo over three lights that flash in turn.</summary>
internal sealed class LandingLayout
{
    public LandingLayout() => Root = new(Main.CANVAS)
    {
        Items =
        {
            Background,
            new Column("splash")
            {
                Anchor = Anchor.Center,
                AlignItems = Align.Center,
                Gap = 14,
                Items =
                {
                    Brand.Logo(),
                    new Row("lights")
                    {
                        Gap = 8,
                        Margin = new(0, 36, 0, 0),
                        Items = { Light(Theme.Fire, 0), Light(Theme.Text, 1), Light(Theme.Police, 2) },
                    },
                    new Label("status", Global.getString("Landing.Connecting")) { FontSize = 12, Color = Theme.QuietText },
                },
            },
        },
    };

    public Canvas Root { get; }

    public Box Background { get; } = new("bg");

    private static Box Light(SKColor color, int turn)
    {
        var light = new Box { Width = 8, Height = 8, Radius = 4, Color = color, Opacity = 0.3f };
        new Timeline(light).Then(light.FadeTo(1, 0.25f)).Then(light.FadeTo(0.3f, 0.65f)).Loop().Delay(turn * 0.3f);
        return light;
    }
}

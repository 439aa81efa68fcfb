/*
 * Builds the splash and sets its lights flashing as they are created, so the animation needs no
 * further calls. Landing puts Root on the stage and gives Background its colour; the rest is fixed
 * here.
 */
namespace Vantorel.Client.App;

/// <summary>The splash: the logo in the glare of two beacons, over three lights that flash in turn.</summary>
internal sealed class LandingLayout
{
    public LandingLayout() => Root = new(Main.CANVAS)
    {
        Items =
        {
            Background,
            Glare(Theme.Fire, across: 0.25f, delay: 0),
            Glare(Theme.Police, across: 0.75f, delay: 0.45f),
            new Column("splash")
            {
                Anchor = Anchor.Center,
                AlignItems = Align.Center,
                Gap = 14,
                Items =
                {
                    new Logo(),
                    new Row("lights")
                    {
                        Gap = 8,
                        Margin = new(0, 36, 0, 0),
                        Items = { Light(Theme.Fire, 0), Light(Theme.Text, 1), Light(Theme.Police, 2) },
                    },
                    new Caption("status", Lettering.Small, Tr("Landing.Connecting")),
                },
            },
        },
    };

    public Canvas Root { get; }

    /// <summary>
    /// Created by an initialiser, before the constructor body places it as the first item, behind
    /// the rest.
    /// </summary>
    public Box Background { get; } = new("bg");

    /// <summary>
    /// The glare reaches a quarter of the width to each side of its centre: 0.25 covers 0 to 0.5
    /// and 0.75 covers 0.5 to 1, so the two meet in the middle.
    /// </summary>
    private static Element Glare(SKColor color, float across, float delay) => Flashing(
        new Image("glare", CityBackdrop.Halo)
        {
            Anchor = Anchor.Between(across - 0.25f, 0.05f, across + 0.25f, 0.8f),
            Stretch = true,
            Color = color.WithOpacity(0.4f),
        },
        dimmest: 0.6f, delay);

    private static Element Light(SKColor color, int turn) =>
        Flashing(new Box { Width = 8, Height = 8, Radius = 4, Color = color }, dimmest: 0.3f, delay: turn * 0.3f);

    /// <summary>
    /// One cycle lasts 0.25 + 0.65 = 0.9. The second glare's delay of 0.45 is half of that, and the
    /// lights' step of 0.3 a third, which spaces them evenly; a change to either fade calls for new
    /// delays.
    /// </summary>
    private static Element Flashing(Element light, float dimmest, float delay)
    {
        // The light starts at its dimmest, the value at which each cycle also ends, so the loop
        // has no jump.
        light.Opacity = dimmest;
        new Timeline(light).Then(light.FadeTo(1, 0.25f)).Then(light.FadeTo(dimmest, 0.65f)).Loop().Delay(delay);
        return light;
    }
}

/*
 * Offers the shared look of the scenes under names that tell the role. Fonts, colours and shapes
 * are passed on from Fonts, Theme and Shapes at each read, while the materials are created once,
 * with the single instance. Those for allied and unfinished things carry a colour filter computed
 * by _duotone.
 */
namespace Vantorel.Client.Assets;

/// <summary>The fonts, colours, shapes and materials that every scene shares.</summary>
public sealed class MainRes
{
    private MainRes() { }

    public static MainRes instance { get; } = new();

    public Font font_regular => Fonts.Regular;
    /// <summary>
    /// This is the SemiBold weight; Fonts.Bold itself is not offered here.
    /// </summary>
    public Font font_bold => Fonts.SemiBold;

    public SKColor color_splash => Theme.Well;
    public SKColor color_bg => Theme.Well;
    public SKColor color_dialog => Theme.Dialog;
    public SKColor color_avg => Theme.Level;
    public SKColor color_alliance => Theme.Alliance;
    public SKColor color_panel => Theme.Dialog;
    public SKColor color_panel_text => Theme.Text;
    public SKColor color_button => Theme.Accent;
    public SKColor color_button_close => Theme.Quiet;
    public SKColor color_button_text => Theme.Text;
    public SKColor color_list_item_1 => Theme.Row;
    public SKColor color_list_item_2 => Theme.RowAlternate;

    public Picture sprite_panel => Shapes.Panel;
    public Picture sprite_button => Shapes.Button;
    public Picture sprite_bubble => Shapes.Bubble;

    public Material material_map { get; } = new("map");
    public Material material_sprite_icon { get; } = new("sprite_icon");
    public Material material_sprite_ally { get; } = new("sprite_ally", _duotone(Theme.Alliance));
    public Material material_sprite_unfinished { get; } = new("sprite_unfinished", _duotone(Colors.Rgba(0.5f, 0.5f, 0.5f)));
    public Material material_ui_icon { get; } = new("ui_icon");
    public Material material_ui_ally { get; } = new("ui_ally", _duotone(Theme.Alliance));

    /// <summary>
    /// The property's name is also the settings key, so renaming it changes which setting is read.
    /// </summary>
    public string analytics_key_android => Host.Settings.GetText(nameof(analytics_key_android));
    public string analytics_key_ios => Host.Settings.GetText(nameof(analytics_key_ios));

    /// <summary>Repaints a picture in shades of one colour, by brightness: that colour and white stay as they are.</summary>
    private static SKColorFilter _duotone(SKColorF a_color)
    {
        var luma = new Vector3(0.299f, 0.587f, 0.114f);
        // The weights add up to 1, so white has brightness 1. The colour itself must be darker
        // than white, or the slope below would divide by zero.
        var brightness = Vector3.Dot(luma, new(a_color.Red, a_color.Green, a_color.Blue));
        return SKColorFilter.CreateColorMatrix([.. Row(a_color.Red), .. Row(a_color.Green), .. Row(a_color.Blue), 0, 0, 0, 1, 0]);

        float[] Row(float a_channel)
        {
            // A line through two points: brightness 1 gives 1, and the colour's own brightness
            // gives its channel. For mid grey, 0.5, the slope is 1 and the offset 0, a plain
            // greyscale.
            var slope = (1 - a_channel) / (1 - brightness);
            return [slope * luma.X, slope * luma.Y, slope * luma.Z, 0, 1 - slope];
        }
    }
}

/*
 * Reads each weight from a font embedded in the assembly on first use and keeps it; asking for
 * SemiBold or Regular also loads Bold, which is passed to Font.Load beside the weight's own
 * stream.
 */
namespace Vantorel.Client.Assets;

/// <summary>The three weights of the game's typeface, embedded in the assembly.</summary>
public static class Fonts
{
    public static Font Bold => field ??= Load("Bold");

    public static Font SemiBold => field ??= Load("SemiBold", Bold);

    public static Font Regular => field ??= Load("Regular", Bold);

    private static Font Load(string weight, Font? bold = null)
    {
        var name = $"Fonts.OpenSans-{weight}.ttf";
        using var file = typeof(Fonts).Assembly.GetManifestResourceStream(name)
            ?? throw new FileNotFoundException("A font is not embedded.", name);
        return Font.Load(file, bold);
    }
}

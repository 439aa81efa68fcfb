namespace Vantorel.Client.Ui.Social;

/// <summary>Writes an alliance's settings as the arguments of a request.</summary>
internal static class AllianceWire
{
    private const char LineFeed = '\a';

    public static string Flag(bool value) => value ? "t" : "f";

    /// <summary>A free text, less the separator that would shift the arguments after it.</summary>
    public static string Text(string text) => text.Replace("|", "", StringComparison.Ordinal).Replace('\n', LineFeed);

    /// <summary>The arguments that founding and editing share: description, type, admission level and price.</summary>
    public static string[] Terms(Alliance alliance) =>
    [
        Text(alliance.description), Flag(alliance.isOpen), Utils.toWire(alliance.admissionLevel),
        Utils.toWire(alliance.admissionPrice),
    ];
}

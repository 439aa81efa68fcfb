namespace Vantorel.Client.Ui.Kit;

/// <summary>Imported everywhere, to keep layouts short.</summary>
public static class Translation
{
    /// <summary>The text of a key in the player's language.</summary>
    public static string Tr(string key) => Global.getString(key);
}

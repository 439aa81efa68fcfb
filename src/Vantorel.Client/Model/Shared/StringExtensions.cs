namespace Vantorel.Client.Model;

public static class StringExtensions
{
    /// <summary>The stored text of a key, line breaks still escaped; null when missing or before the lookup starts.</summary>
    public static string? Localize(this string a_key) => Global.texts?.Find(a_key);
}

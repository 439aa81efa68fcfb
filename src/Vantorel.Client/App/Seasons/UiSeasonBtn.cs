namespace Vantorel.Client.App;

// TODO: placeholder
/// <summary>The season button. Its root fills a slot of 150 x 44 at the right end of the top bar.</summary>
public sealed class UiSeasonBtn : Component
{
    public static UiSeasonBtn create() => new Element("uiSeasonBtn").Attach<UiSeasonBtn>();
}

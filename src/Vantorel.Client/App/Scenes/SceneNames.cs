/*
 * Holds the string keys by which callers ask for a scene, as when the maintenance scene loads
 * Title once maintenance is over.
 */
namespace Vantorel.Client.App;

/// <summary>The names that <see cref="Main.staticLoad"/> takes.</summary>
public static class SceneNames
{
    public const string Landing = "landing";
    public const string Title = "title";
    public const string Register = "register";
    public const string Maintenance = "maintenance";
    public const string Game = "game";

    // For developers.
    public const string Test = "test";
    public const string TestStripe = "teststripe";
}

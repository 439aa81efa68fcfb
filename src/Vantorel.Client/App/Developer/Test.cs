namespace Vantorel.Client.App;

/// <summary>The developer scene that connects and does no more.</summary>
public sealed class Test : DeveloperScene
{
    public static void build() => build(new Test());
}

namespace Vantorel.TestKit;

/// <summary>The scenes before the game.</summary>
internal sealed class FrontDoorViews : IViewSet
{
    public IEnumerable<View> Views => [new("title", GameHost.AtTitle)];
}

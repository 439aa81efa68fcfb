using System.Numerics;
using Vantorel.Client.Mapping;
using Vantorel.Engine.Scenes;
using Vantorel.Engine.World;

namespace Vantorel.TestKit;

public sealed partial class GameHost
{
    /// <summary>The names of the markers that show, such as "b1" and "m12", oldest first.</summary>
    public List<string> ShownMarkers =>
        [.. GameMap.Markers.Where(marker => marker.Node.IsLive).Select(marker => marker.Node.Name)];

    private Map GameMap => Loop.QuitRequested ? throw new TestHostException("This run has ended.") : Game.instance.map;

    public Marker MarkerOf(string name) =>
        GameMap.Markers.LastOrDefault(marker => marker.Node.Name == name) ?? throw new TestHostException($"No marker '{name}'.");

    /// <summary>The pixel on which that marker stands.</summary>
    public Vector2 PixelOf(string marker) =>
        Camera.Main?.WorldToScreen(MarkerOf(marker).Node.WorldPosition) ?? throw new TestHostException("There is no camera.");

    /// <summary>Clicks where that marker stands, on whatever is uppermost there.</summary>
    public void TapMarker(string name) => TapAt(PixelOf(name));

    /// <summary>Holds the button down on a pixel for long enough to place a building.</summary>
    public void LongPress(Vector2 pixel)
    {
        Press(pixel);
        Run(1.2);
        Release();
    }

    /// <summary>Runs frames until the server's time is that many seconds past <see cref="TestAccount.LoginTime"/>.</summary>
    public void RunUntil(double secondsAfterLogin) =>
        Run(TestAccount.LoginTime - Client.App.Main.instance.timediff + secondsAfterLogin - Clock.UnscaledTime);
}

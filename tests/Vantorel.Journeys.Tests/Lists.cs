using Vantorel.Engine.Ui;
using Vantorel.TestKit;

namespace Vantorel.Journeys.Tests;

internal static class Lists
{
    /// <summary>The names of the rows that a screen's list shows, in their order.</summary>
    public static IEnumerable<string> ShownRows(this GameHost game, string screen) =>
        game.Find<ScrollView>($"{screen}/list").Content.Children.OfType<Element>()
            .Where(row => row.IsShown)
            .Select(row => row.Name);
}

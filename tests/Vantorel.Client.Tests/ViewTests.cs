/*
 * Shows each view in each look that GameSetup.EveryLook gives and expects no layout faults, each
 * reported with its look.
 */
using Vantorel.TestKit;

namespace Vantorel.Client.Tests;

public class ViewTests
{
    public static TheoryData<string> Names => [.. View.All.Select(view => view.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_view_is_whole_in_both_languages_and_at_both_sizes(string name)
    {
        // Single throws if two views share a name.
        View view = View.All.Single(view => view.Name == name);
        foreach (GameSetup look in GameSetup.EveryLook)
        {
            using GameHost game = view.Show(look);
            Assert.Empty(game.LayoutFaults().Select(fault => $"{look}: {fault}"));
        }
    }
}

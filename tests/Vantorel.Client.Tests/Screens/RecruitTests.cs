/*
 * Fills the recruit list with twelve offers in the small French window, then buys the last one and
 * checks the question and the request.
 */
using Vantorel.Engine.Ui;

namespace Vantorel.Client.Tests.Screens;

public sealed class RecruitTests
{
    [Fact]
    public void Every_offer_can_be_scrolled_to_and_bought_in_the_smallest_window()
    {
        const int Offers = 12;
        using var game = GameHost.InGame(
            peer =>
            {
                peer.Account.Buildings.Add(new BuildingRow(1));
                var table = peer.Configuration.FindIndex(line => line.StartsWith("cr|", StringComparison.Ordinal));
                // Row 12 becomes 12, 12, 1200, 12, 1, 1, so its price in boosters equals its id.
                peer.Configuration[table] = Lines.Push("cr", [.. Enumerable.Range(1, Offers).Select(id => Lines.Join(id, id, 100 * id, id, 1, 1))]);
            },
            GameSetup.SmallFrench);
        game.OpenBuilding(1, tab: 2);
        game.Tap("uiBuilding/recruit");
        // Makes sure that the list overflows; otherwise the tap would not prove any scrolling.
        Assert.True(game.Find<ScrollView>("uiRecruit/list").MaxOffset > 0);

        game.Tap($"uiRecruit/offer_{Offers}/boosters");
        Assert.Equal(Global.format("Purchase.Confirm", Offers, "boosters", Global.format("Purchase.Recruit", Offers) + "s"), game.Accept());
        Assert.Equal([$"pwf|5|1|1|{Offers}"], game.TakeRequests());
    }
}

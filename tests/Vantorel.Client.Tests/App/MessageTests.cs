/*
 * Checks the three ways the game speaks to the player over a scene: stacked dialogs, hint bubbles
 * and purchase questions. Dialogs and bubbles are opened through Main.instance, purchases through
 * Purchase.Confirm, and the answers come back through callbacks that the tests record. Accept and
 * Decline act on the top dialog, so the order of these calls matters.
 */
using Vantorel.Client.App;
using Vantorel.Engine.Ui;
using Vantorel.TestKit;

namespace Vantorel.Client.Tests.App;

public class MessageTests
{
    [Fact]
    public void Dialogs_stack_block_what_is_under_them_and_answer_once_each()
    {
        using var game = GameHost.AtTitle(GameSetup.SmallFrench);
        List<string> answers = [];
        // An empty second label still gives a second button, while null, as in the next dialog,
        // gives none. The callback receives 0 for the first button and 1 for the second.
        Main.instance.message(true, "Partir ? Oui! <b>Non</b> !", "a", "", button => answers.Add($"first {button}"));
        Main.instance.message(true, string.Join(' ', Enumerable.Repeat("longue", 60)), "b", null,
            button => answers.Add($"second {button} over {game.OpenDialogs.Count}"));

        var (small, large) = (game.Find("panel", game.OpenDialogs[0]).Rect, game.Find("panel", game.OpenDialogs[1]).Rect);
        Assert.Equal((500, 500), (small.Width, large.Width));
        // Both panels are 500 wide, so the long text has to make its panel taller.
        Assert.True(large.Height > small.Height + 60);
        Assert.Empty(game.LayoutFaults());
        // A press outside the panel must neither close the top dialog nor reach the title beneath
        // it.
        game.TapAt(new(5, 5));
        Assert.Equal(["ok"], game.ReachableControls().Select(control => control.Name));

        game.Accept();
        // A blank before French punctuation becomes a no-break space, "Oui!" gains none, and the
        // bold tags do not count as text.
        Assert.Equal("Partir\u00A0? Oui! Non\u00A0!", game.Find<Label>("message").PlainText);
        game.Decline();
        // "over 1" shows that a dialog has already left the stack when its callback runs, so a
        // callback sees only the dialogs that remain.
        Assert.Equal(["second 0 over 1", "first 1"], answers);
    }

    [Fact]
    public void A_bubble_lets_presses_past_it_and_goes_even_when_hidden_while_fading_in()
    {
        using var game = GameHost.AtTitle();
        var bubble = Main.instance.showBubble(null, "Hint");
        game.Tap("btn_login");
        // An opacity strictly between the ends proves that the bubble is still fading in when it
        // is told to hide.
        Assert.InRange(bubble.Opacity, 0.01, 0.99);

        Main.instance.hideBubble(bubble);
        game.Run(0.2);
        Assert.False(bubble.IsDestroyed);
        game.Run(0.1);
        Assert.True(bubble.IsDestroyed);
    }

    /// <summary>
    /// The purse holds 100 credits and 5 boosters. A price equal to the purse can be paid, and one
    /// more cannot.
    /// </summary>
    [Theory]
    [InlineData(Currency.Credits, 100, "Spend 100 credits to build?", 1)]
    [InlineData(Currency.Credits, 101, "You don't have enough credits.", 0)]
    [InlineData(Currency.Boosters, 5, "Spend 5 boosters to build?", 1)]
    [InlineData(Currency.Boosters, 6, "You don't have enough boosters.", 0)]
    public void A_purchase_needs_the_funds_and_a_yes(Currency currency, int price, string text, int expected)
    {
        using var game = GameHost.InGame(peer => (peer.Account.Credits, peer.Account.Boosters) = (100, 5));
        var bought = 0;
        Purchase.Confirm(currency, price, "build", () => bought++);
        Assert.Equal(text, game.Accept());

        Purchase.Confirm(currency, 0, "build", () => bought++);
        game.Decline();
        // Only the accepted question for an affordable price may run the purchase. The declined
        // one adds nothing, even at a price of zero.
        Assert.Equal(expected, bought);
    }
}

/*
 * Follows a letter and a finished mission from the sandbox to the screen, checking what is
 * displayed and which requests the client sends. TakeRequests empties what it returns, so each
 * check covers the requests made since the last one. The letter is followed through a restart, and
 * the mission is played to its end before the history is opened.
 */
using System.Globalization;
using Vantorel.Client.Model;
using Vantorel.TestKit;

namespace Vantorel.Journeys.Tests;

/// <summary>The inbox and the mission history against the sandbox.</summary>
public class MessagingJourneys
{
    private static GameData Data => GameData.instance;

    [Fact]
    public void A_letter_is_read_once_and_stays_read_on_the_server()
    {
        var game = GameHost.InSandbox(me => me.Write("Exercice <b>samedi</b>", "Deux fourgons %0\nLéa"));
        try
        {
            var letter = Data.messages.Single(message => message.subject.StartsWith("Exercice", StringComparison.Ordinal));
            // Counted rather than assumed, since the inbox may hold other unread letters; reading
            // this one must lower the figure by exactly one.
            int unread = Data.messages.Count(message => !message.read);
            game.Tap("btn_messages");
            Assert.Contains($"{Tr("Inbox.Unread")} ({unread})", game.Texts(game.Find("uiMessages")));

            game.Tap(game.Find($"message_{letter.id}"), "open");
            // Markup, %0 and the line break must come out exactly as written.
            Assert.Equal(
                ("Exercice <b>samedi</b>", "Deux fourgons %0\nLéa"),
                (game.TextOf("uiMessages/detail/subject"), game.TextOf("uiMessages/detail/text")));
            Assert.Equal([$"smr|{letter.id}"], game.TakeRequests());

            game.Tap("uiMessages/back");
            Assert.Contains($"{Tr("Inbox.Unread")} ({unread - 1})", game.Texts(game.Find("uiMessages")));
            game.Tap(game.Find($"message_{letter.id}"), "open");
            // The letter is already read, so opening it again must not tell the server a second
            // time.
            Assert.Empty(game.TakeRequests());

            // A letter that comes while the inbox is open joins the list at once.
            game.Tap("uiMessages/back");
            game.Me.Write("Renforts", "Merci !");
            game.Step();
            Assert.Contains("Renforts", game.Texts(game.Find("uiMessages/inbox")));

            // The new session loads its messages afresh, so the flag found below comes from the
            // server and not from the client's memory.
            game = game.Restart();
            game.WaitForGame();
            Assert.True(Data.messages.Single(message => message.id == letter.id).read);
        }
        finally
        {
            game.Dispose();
        }
    }

    [Fact]
    public void A_finished_mission_shows_in_the_history_with_what_it_earned()
    {
        using var game = GameHost.InSandbox(me => me.AddStation(Kinds.Engine));
        int mission = game.Me.AddMission(Kinds.BinFire);
        game.Step();
        game.Tap("btn_missions");
        game.Tap(game.Find($"mission_{mission}"), "open");
        game.Tap(game.RowOf(game.Me.NameOf(game.Me.Vehicle(Kinds.Engine))), "select");
        game.Tap("engage");
        // The mission leaves the client's data when it is over, which is the signal waited for.
        game.FastForwardUntil(() => !Data.missions.ContainsKey(mission), seconds: 300);
        // Discards the requests of the mission itself, so that opening the history is seen to send
        // one request alone.
        game.TakeRequests();

        // Thirteen hours east of Greenwich, a mission that ends after noon ends on the next day.
        var zone = TimeSpan.FromHours(13);
        game.Machine.WallClock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("east", zone, "east", "east"));
        game.Tap("uiMissions/close");
        game.Tap("btn_history");
        game.Step();
        Assert.Equal(["gah"], game.TakeRequests());
        var row = game.RowOf(Config.instance.cmission[Kinds.BinFire].label);
        // The expected time is worked out from the same timestamp as the row: 14:00 UTC becomes
        // 03:00 of the next day.
        var ended = DateTimeOffset.FromUnixTimeSeconds(Data.history[0].time).ToOffset(zone);
        // The slash and colon in these formats stand for the culture's separators; the invariant
        // culture keeps them as written on any machine.
        Assert.Equal(
            (ended.ToString("dd/MM/yyyy", CultureInfo.InvariantCulture), ended.ToString("HH:mm", CultureInfo.InvariantCulture)),
            (game.TextOf("date", row), game.TextOf("time", row)));
        Assert.Equal("300", game.TextOf("earnings", row));
        Assert.Equal("", game.TextOf("transport", row));
    }

    private static string Tr(string key) => Global.getString(key);
}

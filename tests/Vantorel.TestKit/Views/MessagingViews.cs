/*
 * Prepares the chat, inbox and history screens on a scripted peer. Each view first fills the
 * account or scripts an answer, then taps the screen open; chat lines are the exception, as
 * OpenChat pushes them once the chat has been tapped. Dates count back in seconds from
 * TestAccount.LoginTime, and the contents are fixed, so that a view holds the same data at each
 * run.
 */
namespace Vantorel.TestKit;

/// <summary>The chat, the inbox and the mission history.</summary>
public sealed class MessagingViews : IViewSet
{
    private const int Hour = 3600;
    /// <summary>
    /// Time given to the chat panel to slide in before anything on it is tapped.
    /// </summary>
    private const double SlideSeconds = 0.4;

    /// <summary>
    /// The third line carries the player's own nickname, so the chat also shows a message of
    /// theirs. The last two lines have one more field before the text. The chat-report view finds
    /// its row by the text "ok", so that line must stay as it is.
    /// </summary>
    private static readonly string[] Conversation =
    [
        "|1|Capitaine_Morel|1|Bonsoir à tous !",
        "|2|Léa|1|Feu d'usine au nord du canal : il me manque deux fourgons et une grande échelle. Quelqu'un est dans le coin ?",
        $"|3|{GameHost.Nickname}|1|J'envoie l'échelle",
        "|4|joueur_328771200|1|ok",
        "|5|Margaux|1|m|Pensez à rester courtois, même en intervention.",
        "|6|Équipe Vantorel|1|a|Maintenance ce soir à 23 h.",
    ];

    public IEnumerable<View> Views =>
    [
        View.InGame("chat-alliance", Chatter, OpenChat),
        View.InGame("chat-general-empty", Chatter, game => OpenChat(game, "tab_2")),
        View.InGame("chat-level-gate", peer => peer.Account.AllianceId = 1, game => OpenChat(game, "tab_1")),
        View.InGame("chat-report", Chatter, game =>
        {
            OpenChat(game);
            game.Tap(game.RowOf("ok"), "bubble");
        }),
        View.InGame("inbox", Letters, game => game.Tap("btn_messages")),
        View.InGame("inbox-empty", _ => { }, game => game.Tap("btn_messages")),
        View.InGame("inbox-message", Letters, game =>
        {
            game.Tap("btn_messages");
            game.Tap("message_1/open");
        }),
        View.InGame("history", peer => peer.On("gah", History(30)), game => game.Tap("btn_history")),
        View.InGame("history-empty", peer => peer.On("gah", History(0)), game => game.Tap("btn_history")),
    ];

    /// <summary>
    /// Gives both an alliance and experience; chat-level-gate sets the alliance alone, to show the
    /// chat without the experience.
    /// </summary>
    private static void Chatter(ScriptedPeer peer)
    {
        (peer.Account.Xp, peer.Account.AllianceId) = (8500, 1);
        peer.Chat.Greeting = "welcome|3|Bienvenue sur le chat.";
    }

    private static void OpenChat(GameHost game)
    {
        game.Tap("btn_chat");
        game.Peer.Chat.Push(Conversation);
        game.Run(SlideSeconds);
    }

    /// <summary>
    /// The first overload has already let the panel slide in, so the tab can be tapped at once.
    /// </summary>
    private static void OpenChat(GameHost game, string tab)
    {
        OpenChat(game);
        game.Tap("uiChat/" + tab);
    }

    /// <summary>
    /// Message 1 is the one that inbox-message opens by its id, and it has the long text. The
    /// others date from 2 to 90 hours before login, and the last three are already read.
    /// </summary>
    private static void Letters(ScriptedPeer peer) => peer.Account.Messages.AddRange(
        new(1, "Exercice inter-casernes samedi matin",
            "Bonjour à tous,\n\nNous lançons samedi une mission d'alliance sur le dépôt pétrolier. Gardez au moins deux "
            + "fourgons et un porteur d'eau disponibles, et prévenez-moi sur le chat si vous ne pouvez pas venir.\n\nLéa",
            Sender: "Les Casques d'Argent"),
        new(2, "Votre demande d'adhésion est acceptée", Date: TestAccount.LoginTime - 2 * Hour, Sender: "Capitaine_Morel"),
        new(3, "La saison 4 commence", Date: TestAccount.LoginTime - 30 * Hour, Read: true),
        new(4, "Recrutement terminé", Date: TestAccount.LoginTime - 50 * Hour, Read: true),
        new(5, "Bienvenue, commandant", Date: TestAccount.LoginTime - 90 * Hour, Read: true));

    /// <summary>
    /// Builds the rows by arithmetic on the index, so they vary without being random. Each is 7919
    /// seconds, about 2 h 12 min, older than the one before. The second field runs 1, 6, 5, 4, 3, 2
    /// and repeats; the third wraps at 12,000, so row 6 has 10,530 and row 7 has 260. Rows 4, 10,
    /// 16 and so on get 120, and rows 3, 10, 17 and so on get 1, so row 10 has both. A count of 0
    /// gives an empty list.
    /// </summary>
    private static string History(int count) => Lines.List([.. Enumerable.Range(0, count).Select(index => Lines.Join(
        TestAccount.LoginTime - index * 7919,
        1 + index * 5 % 6,
        150 + index * 1730 % 12_000,
        index % 6 == 4 ? 120 : 0,
        index % 7 == 3 ? 1 : 0,
        5))]);
}

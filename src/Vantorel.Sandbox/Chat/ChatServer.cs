/*
 * Relays chat lines between connected clients. Accept wraps each connection in a Chatter that
 * stays in _chatters until its conversation ends, and Receive picks the action from the first
 * field of a line and from whether the chatter has logged in. LogIn ties the chatter to a player
 * id, and Say then writes a line to each listed chatter whose player may read the channel.
 * Players, levels and alliances are looked up in the world for each line, so a change in the game
 * counts from the next line on.
 */
namespace Vantorel.Sandbox.Chat;

/// <summary>The three chat channels. A line reaches everyone who may read its channel, whichever one they have on show.</summary>
internal sealed class ChatServer(World world, RuleBook rules)
{
    private const int HelpLevel = 5;
    private const int GeneralLevel = 10;
    private const int LongestText = 500;

    /// <summary>The fields before the text of a chat line: id, nickname and channel.</summary>
    private const int HeaderFields = 3;

    private readonly List<Chatter> _chatters = [];
    /// <summary>
    /// Raised before use, so the first line gets 1. The three channels share the one sequence.
    /// </summary>
    private int _lastLineId;

    private enum Channel
    {
        General,
        Alliance,
        Help,
    }

    public IConversation Accept(Connection connection)
    {
        var chatter = new Chatter(this, connection);
        _chatters.Add(chatter);
        return chatter;
    }

    /// <summary>
    /// A cast from int to an enum accepts any number, so the value is checked first: 2 gives Help,
    /// 3 throws.
    /// </summary>
    private static Channel ChannelOf(int number) =>
        Enum.IsDefined((Channel)number) ? (Channel)number : throw new FormatException("No such channel.");

    private static int LevelFor(Channel channel) => channel == Channel.Help ? HelpLevel : GeneralLevel;

    private void Receive(Chatter chatter, string line)
    {
        string[] parts = line.Split(Line.Separator);
        var fields = new Fields(parts[1..]);
        // The player is null until the login succeeds, and then only "auth" matches; other lines
        // are dropped without an answer.
        switch (parts[0], world.Players.GetValueOrDefault(chatter.PlayerId))
        {
            case ("auth", _):
                LogIn(chatter, fields);
                break;
            case ("switch", not null):
                chatter.Channel = ChannelOf(fields.Int(0));
                break;
            case ("signal", not null):
                chatter.Warn(rules.Wording.ChatReported);
                break;
            case ("", { } player):
                // The text is taken from the whole line, less its leading separator, because parts
                // would have cut it at each separator inside it.
                Say(chatter, player, line[1..].Trim());
                break;
        }
    }

    private void LogIn(Chatter chatter, Fields fields)
    {
        var (device, nickname, password) = (fields.Text(0), fields.Text(1), fields.Text(2));
        // Channel and language are set before the password is checked, so that a warning about a
        // failed login comes in the client's language.
        chatter.Channel = ChannelOf(fields.Int(4));
        chatter.Language = fields.Int(5) == 0 ? Language.French : Language.English;
        // The device counts only for an account without a password: Matches gives true or false,
        // so ?? falls through only when Password is null. A failed attempt sets the id to 0, which
        // also ends an earlier login.
        chatter.PlayerId = world.FindPlayer(nickname) is { Account: var account } player
            && (account.Password?.Matches(password) ?? account.IsGuestOn(device))
                ? player.Id
                : 0;
        if (chatter.PlayerId == 0) chatter.Warn(rules.Wording.ChatUnknown);
        else chatter.Connection.Send(Line.Of("welcome", HeaderFields, rules.Wording.ChatWelcome.In(chatter.Language)));
    }

    private void Say(Chatter chatter, Player author, string text)
    {
        if (text == "") return;
        var channel = chatter.Channel;
        // The author is passed as the reader too: in the alliance channel this asks only for
        // membership of some alliance, elsewhere for the level.
        if (!MayRead(author, author, channel))
        {
            chatter.Warn(channel == Channel.Alliance ? rules.Wording.ChatNoAlliance : rules.Wording.ChatLevel, LevelFor(channel));
            return;
        }

        // Clients read "a" or "m" as the role of an administrator or moderator when more fields follow.
        if (text is ['a' or 'm', Line.Separator, ..]) text = ' ' + text;
        // The cut comes after the space was added, so that space counts towards the 500
        // characters.
        string line = Line.Of(null, ++_lastLineId, author.Account.Nickname, channel)
            + Line.Separator + text[..Math.Min(text.Length, LongestText)];
        // The author is a listener like the others and gets the line back from this loop.
        foreach (var listener in _chatters)
        {
            if (world.Players.TryGetValue(listener.PlayerId, out var reader) && MayRead(reader, author, channel))
                listener.Connection.Send(line);
        }
    }

    /// <summary>
    /// The test against 0 keeps two players without an alliance from reading each other. In the
    /// other channels only the reader's level counts: level 5 reads Help, but General needs 10.
    /// </summary>
    private bool MayRead(Player reader, Player author, Channel channel) => channel == Channel.Alliance
        ? reader.AllianceId != 0 && reader.AllianceId == author.AllianceId
        : rules.LevelOf(reader) >= LevelFor(channel);

    private sealed class Chatter(ChatServer server, Connection connection) : IConversation
    {
        public Connection Connection => connection;

        /// <summary>0 until the login succeeds.</summary>
        public int PlayerId { get; set; }

        public Channel Channel { get; set; }

        public Language Language { get; set; }

        public void Receive(string line) => server.Receive(this, line);

        public void End() => server._chatters.Remove(this);

        public void Warn(Text text, params object[] values) => connection.Send(Line.Of("warning", text.Format(Language, values)));
    }
}

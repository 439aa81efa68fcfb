namespace Vantorel.Client.Ui.Social;

/// <summary>Reads the chat server's lines. One that cannot be read throws <see cref="MalformedLineException"/>.</summary>
internal sealed class ChatParser
{
    public const char Separator = '|';

    /// <summary>How many fields stand before the text of a chat line, besides the empty first one and the role.</summary>
    private int _paramCount;

    /// <summary>The message that a line holds, if any. A system message has no id, and its channel is still to be set.</summary>
    public ChatMsg? Parse(string line)
    {
        var fields = line.Split(Separator);
        switch (fields)
        {
            case ["", _, _, _, _, ..]:
                return ChatLine(fields);
            case ["p", var count, ..]:
                _paramCount = Fields.ParseInt(count);
                return null;
            case ["welcome", var count, var text, ..]:
                _paramCount = Fields.ParseInt(count);
                return new ChatMsg { msg = text };
            case ["welcome", _]:
                throw new MalformedLineException("The welcome has no text.");
            case ["warning", var text, ..]:
                return new ChatMsg { msg = text };
            default:
                return null;
        }
    }

    private ChatMsg ChatLine(string[] fields)
    {
        // A role is only one when something follows it; otherwise the letter is the whole text.
        var (color, start) = fields switch
        {
            [_, _, _, _, "a", _, ..] => (Global.COLOR_CHAT_TEXT_ADMIN, _paramCount + 2),
            [_, _, _, _, "m", _, ..] => (Global.COLOR_CHAT_TEXT_MODERATOR, _paramCount + 2),
            _ => (Global.COLOR_TEXT, _paramCount + 1),
        };
        var channel = Fields.ParseInt(fields[3]);
        if (channel is not (UiChat.CHANNEL_GENERAL or UiChat.CHANNEL_ALLIANCE or UiChat.CHANNEL_HELP))
            throw new MalformedLineException("There is no such channel.");
        if (start < 0 || start > fields.Length)
            throw new MalformedLineException("The text starts outside the line.");
        return new ChatMsg
        {
            id = fields[1],
            nickname = fields[2],
            channel = channel,
            color = color,
            msg = string.Join(Separator, fields[start..]),
        };
    }
}

using System.Buffers;
using System.Text;

namespace Vantorel.Client.Ui.Social;

/// <summary>
/// Turns the chat server's bytes, however they are cut, into lines that end with LF, CR or both. Empty lines are dropped,
/// and one that is too long throws <see cref="MalformedLineException"/>.
/// </summary>
internal sealed class ChatLineDecoder(Action<string> onLine)
{
    /// <summary>The most bytes of a line.</summary>
    public const int MaxLength = 64 << 10;

    private const char ByteOrderMark = '\uFEFF';

    private readonly ArrayBufferWriter<byte> _pending = new();

    public void Feed(ReadOnlySpan<byte> bytes)
    {
        while (bytes.IndexOfAny("\r\n"u8) is >= 0 and var end)
        {
            Append(bytes[..end]);
            if (_pending.WrittenCount > 0)
                onLine(Encoding.UTF8.GetString(_pending.WrittenSpan).TrimStart(ByteOrderMark));
            _pending.ResetWrittenCount();
            bytes = bytes[(end + 1)..];
        }
        Append(bytes);
    }

    private void Append(ReadOnlySpan<byte> part)
    {
        if (_pending.WrittenCount + part.Length > MaxLength)
            throw new MalformedLineException("A line is too long.");
        _pending.Write(part);
    }
}

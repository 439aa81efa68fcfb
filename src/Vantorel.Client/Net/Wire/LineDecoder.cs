using System.Buffers;
using System.Globalization;
using System.IO.Compression;
using System.Text;

namespace Vantorel.Client.Net;

/// <summary>
/// Turns the server's bytes, however they are cut, into lines. A line ends with LF; one that starts with "1" or "2"
/// announces a zlib block of more lines. A stream that cannot go on throws <see cref="InvalidDataException"/>.
/// </summary>
internal sealed class LineDecoder(Action<string> onLine)
{
    /// <summary>The most bytes of a line or of a compressed block.</summary>
    public const int MaxLength = 16 << 20;

    public const int MaxInflatedLength = 64 << 20;

    private const byte LineEnd = (byte)'\n';
    private const int BufferSize = 32 << 10;

    private readonly ArrayBufferWriter<byte> _pending = new(BufferSize);

    // The bytes that the announced block still lacks; 0 between blocks.
    private int _blockRemaining;

    // What a prefixed header puts in front of its block: the header's own leading characters.
    private byte[] _blockPrefix = [];

    public void Feed(ReadOnlySpan<byte> bytes)
    {
        while (!bytes.IsEmpty)
            bytes = bytes[(_blockRemaining > 0 ? FeedBlock(bytes) : FeedLine(bytes))..];
    }

    private int FeedLine(ReadOnlySpan<byte> bytes)
    {
        var end = bytes.IndexOf(LineEnd);
        var part = end < 0 ? bytes : bytes[..end];
        if (_pending.WrittenCount + part.Length > MaxLength)
            throw new InvalidDataException("A line is too long.");
        _pending.Write(part);
        if (end < 0)
            return bytes.Length;
        Take(_pending.WrittenSpan);
        StartOver();
        return end + 1;
    }

    private int FeedBlock(ReadOnlySpan<byte> bytes)
    {
        var count = Math.Min(bytes.Length, _blockRemaining);
        _pending.Write(bytes[..count]);
        _blockRemaining -= count;
        if (_blockRemaining == 0)
        {
            Take(Inflate(_pending.WrittenSpan.ToArray()));
            StartOver();
        }
        return count;
    }

    /// <summary>Empties what was gathered, and begins an announced block with its prefix.</summary>
    private void StartOver()
    {
        _pending.ResetWrittenCount();
        _pending.Write(_blockPrefix);
        _blockPrefix = [];
    }

    private void Take(ReadOnlySpan<byte> text)
    {
        if (text is [(byte)'1' or (byte)'2', ..])
        {
            (_blockRemaining, var prefix) = AnnouncedBlock(text);
            _blockPrefix = text.Slice(1, prefix).ToArray();
            return;
        }
        foreach (var line in text.Split(LineEnd))
        {
            if (!text[line].IsEmpty)
                onLine(Encoding.UTF8.GetString(text[line]));
        }
    }

    /// <summary>
    /// Reads "1" and a length, or "2", a two-digit prefix count and a length, into the length of the block and the number
    /// of the header's own characters that go in front of it. Anything else announces nothing, and so does a length of 0.
    /// </summary>
    private static (int Length, int Prefix) AnnouncedBlock(ReadOnlySpan<byte> header)
    {
        var (prefix, length) = (0, 0);
        var readable = header[0] == '1'
            ? TryParse(header[1..], out length)
            : header.Length > 3 && TryParse(header[1..3], out prefix) && TryParse(header[3..], out length);
        if (!readable)
            return (0, 0);
        // A prefix is taken from the header's own characters, so it cannot be longer than they are.
        if (length is < 0 or > MaxLength || prefix < 0 || prefix > header.Length - 1)
            throw new InvalidDataException("A block header announces a block that cannot be read.");
        // The digits of a prefix begin no zlib stream, so such a block ends the connection once its bytes are in.
        return length == 0 ? (0, 0) : (length, prefix);
    }

    private static bool TryParse(ReadOnlySpan<byte> digits, out int value) =>
        int.TryParse(digits, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    private static ReadOnlySpan<byte> Inflate(byte[] block)
    {
        using var inflater = new ZLibStream(new WholeBlock(block), CompressionMode.Decompress);
        var text = new ArrayBufferWriter<byte>(BufferSize);
        while (inflater.Read(text.GetSpan()) is > 0 and var count)
        {
            text.Advance(count);
            if (text.WrittenCount > MaxInflatedLength)
                throw new InvalidDataException("A block inflates to too much text.");
        }
        return text.WrittenSpan;
    }

    /// <summary>The inflater takes the end of its input for the end of the text; this makes a cut stream fail instead.</summary>
    private sealed class WholeBlock(byte[] block) : MemoryStream(block)
    {
        public override int Read(byte[] buffer, int offset, int count) =>
            Position < Length ? base.Read(buffer, offset, count) : throw new InvalidDataException("A block is cut short.");
    }
}

/*
 * Tests LineDecoder, which turns a stream of bytes into lines of text, some of them packed in
 * compressed blocks that a header line announces. Decode feeds a new decoder piece by piece and
 * returns the lines it handed to its callback. The tests cover cuts at arbitrary places, headers
 * that announce nothing, the size limits and damaged blocks, which raise InvalidDataException.
 */
using CsCheck;
using Vantorel.Client.Net;
using Vantorel.TestKit;

namespace Vantorel.Client.Tests.Net;

public class LineDecoderTests
{
    // Plain lines, then the two forms of a block's header.
    private static readonly string[] Forms = ["", "1", "200"];

    /// <summary>
    /// Every array is one call of Feed, so the caller decides where the stream is cut.
    /// </summary>
    private static List<string> Decode(params IEnumerable<byte[]> pieces)
    {
        var lines = new List<string>();
        var decoder = new LineDecoder(lines.Add);
        foreach (var piece in pieces)
            decoder.Feed(piece);
        return lines;
    }

    [Fact]
    public void Any_mix_of_lines_and_blocks_in_pieces_of_any_size_gives_its_lines()
    {
        // The leading "x" keeps a line from being empty, which would give no line, and from
        // starting with 1 or 2 like a header. The letters é and € take several bytes, so small
        // pieces cut through them.
        var line = Gen.String[Gen.Char["ab|12 \ré€"], 0, 30].Select(text => "x" + text);
        var part = Gen.Select(line.Array[0, 5], Gen.Int[0, 2], (lines, form) => (lines, form: Forms[form]));
        Gen.Select(part.Array[0, 8], Gen.Int[1, 64]).Sample((parts, size) =>
        {
            var stream = parts.SelectMany(p => p.form == "" ? Lines.Bytes(p.lines) : Lines.Block(Lines.Bytes(p.lines), p.form));
            Assert.Equal(parts.SelectMany(p => p.lines), Decode(stream.Chunk(size)));
        }, iter: 500);
    }

    [Theory]
    [InlineData("")]
    [InlineData("1")]
    [InlineData("10")]
    [InlineData("1x")]
    [InlineData("12|7|uc")]
    [InlineData("200")]
    [InlineData("2000")]
    [InlineData("2010")]
    [InlineData("2060000")]
    [InlineData("2xx9")]
    public void A_line_that_announces_nothing_is_skipped(string line) =>
        Assert.Equal(["next"], Decode(Lines.Bytes(line, "next")));

    /// <summary>
    /// 0xFF never occurs in UTF-8, so it becomes U+FFFD. The empty line inside the block gives
    /// nothing, and "d" ends with the block.
    /// </summary>
    [Fact]
    public void Bytes_that_are_not_text_are_replaced_and_a_block_needs_no_last_line_end() =>
        Assert.Equal(["a\uFFFDb", "c", "d"], Decode([(byte)'a', 0xFF, (byte)'b', (byte)'\n'], Lines.Block("c\n\nd"u8)));

    [Fact]
    public void A_block_may_hold_the_header_of_the_next()
    {
        // The outer block inflates to nothing but a header. The block which that header announces
        // follows in the plain stream, so the decoder has to carry the header over from one to the
        // other.
        var block = Lines.Compress("inner\n"u8);
        Assert.Equal(["inner"], Decode(Lines.Block(Lines.Bytes($"1{block.Length}")), block));
    }

    [Fact]
    public void A_line_may_reach_its_limit_but_not_pass_it()
    {
        var longest = new byte[LineDecoder.MaxLength];
        // The limit is written out as 16 MiB, so that a change of MaxLength fails here. Each zero
        // byte decodes to one character.
        Assert.Equal(16 << 20, Decode(longest, [(byte)'\n']).Single().Length);
        Assert.Throws<InvalidDataException>(() => Decode(longest, [0]));
    }

    [Fact]
    public void A_small_block_cannot_inflate_without_bound()
    {
        // One byte more than 64 MiB of zeros, which compress to very little, so the excess shows
        // only while inflating.
        var block = Lines.Block(new byte[(64 << 20) + 1]);
        Assert.Throws<InvalidDataException>(() => Decode(block));
    }

    [Fact]
    public void A_block_that_is_cut_short_or_damaged_gives_no_line()
    {
        var block = Lines.Compress(Lines.Bytes("uc||100", "upb||5"));
        // The header announces just the bytes that are sent, so the decoder does not wait for more
        // and must fail on the content. It starts at 1 because a length of 0 announces no block.
        for (var length = 1; length < block.Length; length++)
            Assert.Throws<InvalidDataException>(() => Decode(Lines.Bytes($"1{length}"), block[..length]));

        // Changes one bit but not the length, so the damage can only be noticed while unpacking.
        block[^1] ^= 1;
        Assert.Throws<InvalidDataException>(() => Decode(Lines.Bytes($"1{block.Length}"), block));
    }

    [Fact]
    public void A_prefixed_block_takes_its_bytes_before_it_fails()
    {
        // "2029": two of the header's own characters, then nine bytes, which swallow the next line and part of another.
        var lines = new List<string>();
        var decoder = new LineDecoder(lines.Add);
        decoder.Feed(Lines.Bytes("uc||1", "2029", "uc||2"));
        Assert.Equal(["uc||1"], lines);
        // "uc||2" and its line end are six of the nine bytes, so the first Feed ends still
        // waiting. Three bytes of this line complete the block, and only then does it fail.
        Assert.Throws<InvalidDataException>(() => decoder.Feed("uc||3\n"u8));
        Assert.Equal(["uc||1"], lines);
    }
}

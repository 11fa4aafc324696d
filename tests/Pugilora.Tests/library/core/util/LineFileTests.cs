/*
 * Covers reading a stream or an archive entry as an array of text lines. Lines split at the line
 * feed alone and are not trimmed, so carriage returns and blanks remain. The loader owns the
 * stream it is given and closes it even when a read throws.
 */
using System.IO;
using System.Text;
using Pugilora.Content;
using Pugilora.Tests.support;
using java.io;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.library.core.util;

public class LineFileTests
{
    private static string[] Lines(byte[] bytes, bool zeroSkip) => StringUtil.LoadStringArray(new ByteArrayInputStream(bytes), zeroSkip);

    /// <summary>
    /// The text ends in a line feed, which opens one more empty line: four lines are kept, two when
    /// empty ones are skipped.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "a", "", "b", "" })]
    [InlineData(true, new[] { "a", "b" })]
    public void EmptyLinesAreKeptUnlessSkipped(bool zeroSkip, string[] expected)
    {
        Assert.Equal(expected, Lines(Encoding.UTF8.GetBytes("a\n\nb\n"), zeroSkip));
    }

    [Fact]
    public void CarriageReturnsStayAndTheByteOrderMarkGoes()
    {
        Assert.Equal(new[] { "a\r", " b \r", "" }, Lines(Encoding.UTF8.GetBytes("a\r\n b \r\n"), false));
        Assert.Equal(new[] { "表", "x" }, Lines(new byte[] { 0xEF, 0xBB, 0xBF, 0xE8, 0xA1, 0xA8, 0x0A, 0x78 }, false));
        // No bytes give no lines, not one empty line.
        Assert.Empty(Lines(new byte[0], false));
    }

    [Fact]
    public void TheStreamIsClosedAlsoWhenReadingFails()
    {
        // Every read throws, so the flag can be set only by a close on the failure path.
        var failing = new FailingStream();
        Assert.Throws<IOException>(() => StringUtil.LoadStringArray(failing));
        Assert.True(failing.Closed);
    }

    private sealed class FailingStream : InputStream
    {
        public bool Closed;

        public override int Read(byte[] buffer, int offset, int count) => throw new IOException("broken");

        public override void Close()
        {
            Closed = true;
        }
    }

    /// <summary>An archive's entries may come from the assets folder, which only one test at a time may point.</summary>
    public class InAnArchive
    {
        [Fact]
        public void AnArchiveEntryIsReadAsLinesAndAMissingEntryIsNull()
        {
            using var box = new StorageSandbox();
            using var jar = new JarInflater(new ResourceArchiveWriter().AddText("img.inf", "a.png\nb.png").ToBytes());
            // The entry was stored as "img.inf"; finding it here shows that the lookup ignores
            // case.
            Assert.Equal(new[] { "a.png", "b.png" }, StringUtil.LoadStringArray(jar, "IMG.inf"));
            // A missing entry gives null rather than an empty array, so callers must tell the two
            // apart.
            Assert.Null(StringUtil.LoadStringArray(jar, "seb.inf"));
        }
    }
}

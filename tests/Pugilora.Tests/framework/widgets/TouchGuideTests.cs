/*
 * Exercises a touch guide as a list of entries, each an id with arguments, of which one at a time
 * is shown. The tests add and remove entries and then ask which is shown, covering priority,
 * entries that die, flags registered per id, and a round trip through a byte stream.
 */
using java.io;
using Pugilora.Tests.support;
using velmo.framework.ui;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.framework.widgets;

public class TouchGuideTests
{
    /// <summary>
    /// Lets a test declare one id dead, which UpdateVisibility then drops; the initial -1 matches
    /// none of the ids used here.
    /// </summary>
    private sealed class Mortal : VfTouchGuide
    {
        public int Dead = -1;

        public override bool IsAlive(int id, int[]? args) => id != Dead;
    }

    [Fact]
    public void EntriesOfOneIdAreToldApartByTheirArguments()
    {
        var guide = new VfTouchGuide();
        guide.Add(5, new[] { 1 }, false);
        guide.Add(5, new[] { 2 }, false);
        guide.Add(5, new[] { 1 }, false);
        // The third addition equals the first in id and arguments, so it makes no new entry.
        Assert.Equal(new[] { 5, 5 }, guide.GetList());

        guide.Remove(5, 1);
        Assert.Equal(new[] { 2 }, guide.GetArgs(5));
        Assert.False(guide.IsExist(-1));
        Assert.True(guide.IsExist(5, new[] { 2 }));
        guide.Add(6, null, false);
        // Null arguments are read back as an empty array, not as null.
        Assert.Equal(System.Array.Empty<int>(), guide.GetArgs(6));
    }

    [Fact]
    public void AShownGuideStaysUntilItGoesOrAPrioritisedOneComes()
    {
        var guide = new Mortal();
        Assert.Equal(-1, guide.GetShowId());
        Assert.Null(guide.GetShowArgs());
        Assert.Empty(guide.GetList());

        guide.Add(1, null, false);
        guide.Add(2, new[] { 7 }, false);
        // The first addition showed 1 already; the newer 2 does not take over.
        Assert.Equal(1, guide.GetShowId());
        guide.Remove(1);
        Assert.Equal(2, guide.GetShowId());
        guide.Add(3, null, false);
        Assert.Equal(2, guide.GetShowId());
        Assert.True(guide.IsShow(2, 7));
        // With several ids, one match is enough: 9 is absent but 2 is shown.
        Assert.True(guide.IsShow(new[] { 9, 2 }));

        // Priority displaces the unprioritised 2, but the prioritised 5 added next does not
        // displace 4.
        guide.Add(4, null, true);
        Assert.Equal(4, guide.GetShowId());
        Assert.False(guide.IsShow(2));
        guide.Add(5, null, true);
        Assert.Equal(4, guide.GetShowId());

        guide.Dead = 4;
        // Entry 4 is removed, not merely hidden, and of the remaining 2, 3 and 5 the prioritised 5
        // is shown.
        guide.UpdateVisibility();
        Assert.Equal(5, guide.GetShowId());
        Assert.False(guide.IsExist(4));
    }

    [Fact]
    public void FlagsOfRegisteredIdsAreTestedOnTheShownEntry()
    {
        using var scope = new ProgramScope();
        // Flags are registered statically, outside the guide; the id 9 used first has none, so its
        // flag test fails.
        VfTouchGuide.Regist(8, 0b0110);
        var guide = new VfTouchGuide();
        guide.Add(9, new[] { 1 }, false);
        Assert.False(guide.IsShowFlag(0b0010));
        // An unprioritised 8 would not take over from 9, so 9 has to go first.
        guide.Remove(9);
        guide.Add(8, new[] { 3 }, false);
        Assert.True(guide.IsShowFlag(0b0010));
        Assert.False(guide.IsShowFlag(0b0001));
        Assert.True(guide.IsShowFlag(0b0100, 3));
        // The flag is set, but the shown entry's argument is 3, so asking with 4 fails.
        Assert.False(guide.IsShowFlag(0b0100, new[] { 4 }));
    }

    [Fact]
    public void TheEntriesTravelThroughAStreamAndABrokenCountFailsWithoutLosingThem()
    {
        var guide = new VfTouchGuide();
        guide.Add(3, new[] { 4, 5 }, true);
        guide.Add(6, null, false);
        var stream = new ByteArrayOutputStream();
        guide.Serialize(stream);
        byte[] bytes = stream.ToByteArray();
        // 12 bytes in front, 14 for each of the two entries and 4 for each of the two arguments of
        // entry 3: 48 in all.
        Assert.Equal(12 + 2 * (4 + 1 + 4 + 4 + 1) + 8, bytes.Length);

        var back = new VfTouchGuide();
        back.Deserialize(new ByteArrayInputStream(bytes));
        Assert.Equal(new[] { 3, 6 }, back.GetList());
        Assert.Equal(3, back.GetShowId());
        Assert.Equal(new[] { 4, 5 }, back.GetShowArgs());
        // Entry 7 is not in the stream, so finding it after the failed read shows that the list
        // was left untouched.
        back.Add(7, null, false);

        var bad = new ByteArrayOutputStream();
        StreamUtil.WriteInt(bad, 0);
        StreamUtil.WriteInt(bad, 0);
        // A negative number stands where the count is read, after the two other leading integers.
        StreamUtil.WriteInt(bad, -4);
        Assert.Throws<IllegalFileException>(() => back.Deserialize(new ByteArrayInputStream(bad.ToByteArray())));
        Assert.Equal(new[] { 3, 6, 7 }, back.GetList());
    }
}

using velmo.framework.ui;
using velmo.quarn.type;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.framework.widgets;

/// <summary>A catalogue of its own per type: the lookups answer for registered, grouped and missing sets.</summary>
public class SebSetTests
{
    // Sets 0 to 3 are a boxer facing each way (one group), 4 a second group of two, 6 a lone set; 5 is a gap.
    private sealed class Boxers : SebSet
    {
        public static readonly ResourceManager PACK = _pack();

        public Boxers()
        {
            SebSet<Boxers>.BeginGroup();
            SebSet<Boxers>.Add(0, 2, Dir.UP, null);
            SebSet<Boxers>.Add(1, 2, Dir.RIGHT, null);
            SebSet<Boxers>.Add(2, 3, Dir.DOWN, new[] { 7, 8 });
            SebSet<Boxers>.Add(3, 2, Dir.LEFT, null);
            SebSet<Boxers>.EndGroup();
            SebSet<Boxers>.BeginGroup();
            SebSet<Boxers>.Add(4, 1, Dir.LEFT, null);
            SebSet<Boxers>.Add(8, 1, Dir.RIGHT, null);
            SebSet<Boxers>.EndGroup();
            SebSet<Boxers>.Add(6, 4, Dir.RIGHT, null);
        }

        public override ResourceManager? GetResource() => PACK;

        // Every set of five frames.
        private static ResourceManager _pack()
        {
            var pack = new ResourceManager { seb = new Seb?[9] };
            for (int i = 0; i < pack.seb.Length; i++)
            {
                pack.seb[i] = new Seb(new Pugilora.Content.SebWriter(5).Layer(new Pugilora.Content.SebWriter.Key(0, -1, 0, 0, 0, 0, 0, 0)).ToArray());
            }
            return pack;
        }
    }

    private sealed class Empty : SebSet
    {
    }

    [Theory]
    [InlineData(0, 3, 3)]
    [InlineData(3, 0, 0)]
    [InlineData(2, 2, 2)]
    [InlineData(4, 1, 8)]
    [InlineData(4, 0, 4)]     // no variant that way
    [InlineData(6, 3, 6)]   // outside any group
    [InlineData(5, 3, 5)]   // a gap
    [InlineData(40, 3, 40)] // beyond the list
    public void TheVariantFacingADirectionComesFromTheSetsGroup(int seb, int dir, int expected) // 0 up, 1 right, 2 down, 3 left
    {
        SebSet<Boxers>.GetInstance();
        Assert.Equal(expected, SebSet<Boxers>.GetSeb(seb, dir));
    }

    [Fact]
    public void FramesSpeedsOptionsAndGroups()
    {
        SebSet<Boxers>.GetInstance();
        // Three engine frames a frame: 13 is frame 4, wrapped over five frames when looping.
        Assert.Equal(4, SebSet<Boxers>.GetFrame(2, 13, false));
        Assert.Equal(2, SebSet<Boxers>.GetFrame(2, 21, true));
        Assert.Equal(17, SebSet<Boxers>.GetFrame(5, 17, true));
        // The frame is the asked set's, the set the variant's.
        SebSet<Boxers>.GetSeb(2, 13, out int dstSeb, out int dstFrame, Dir.UP, false);
        Assert.Equal((0, 4), (dstSeb, dstFrame));
        Assert.Equal(15, SebSet<Boxers>.GetLength(2));
        Assert.Equal(5, SebSet<Boxers>.GetLength(5));
        Assert.Equal(8, SebSet<Boxers>.GetOption(2, 1));
        Assert.Equal(-1, SebSet<Boxers>.GetOption(2, 2));
        // A gap keeps the defaults.
        Assert.Equal((1, -1, -1), (SebSet<Boxers>.GetSpeed(5), SebSet<Boxers>.GetDir(5), SebSet<Boxers>.GetOption(5, 0)));
        Assert.Equal(Dir.DOWN, SebSet<Boxers>.GetDir(2));
        Assert.True(SebSet<Boxers>.CheckGroup(0, 3));
        Assert.False(SebSet<Boxers>.CheckGroup(0, 4));
        Assert.False(SebSet<Boxers>.CheckGroup(6, 5));
        Assert.True(SebSet<Boxers>.CheckGroup(30, 30));
        // Another type keeps its own records.
        Assert.Equal(0, SebSet<Empty>.GetSeb(0, Dir.LEFT));
        Assert.Null(SebSet<Empty>.GetInstance().GetResource());
        Assert.Throws<System.ArgumentOutOfRangeException>(() => SebSet<Boxers>.Add(9, 0, Dir.UP, null));
    }
}

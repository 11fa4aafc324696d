using System;
using data;
using ext.util;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.data;
using Pugilora.Tests.game.town;
using velmo.quarn.graphics;
using Xunit;
using ANIM = data.CharaAnimData.ID;
using Chara = global::game.Chara;

namespace Pugilora.Tests.game.chara;

/// <summary>
/// A figure drawn at double size is its picture at 100 enlarged, whichever way it faces: the match card
/// and the new-opponent cut-in show rivals so, facing left and right.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class ScaledFigurePixelTests : IDisposable
{
    private readonly RenderWindowFixture fixture_;
    private readonly TownHostFake host_ = new TownHostFake();
    private readonly MasterArchive tables_ = new MasterArchive();

    public ScaledFigurePixelTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    public void Dispose()
    {
        tables_.Dispose();
        host_.Dispose();
    }

    private static void _rival(Graphics g, ANIM anim, int x, int y, bool right, int scale) =>
        Chara.DrawEnemyChara(g, (int)EnemyCharaData.ID.ﾌﾗｲ_B級_弱, (int)anim, x, y, 0, right, (int)EnumData.CLOTHES_ID.MATCH, (int)EnumData.GLOBE_ID.RED, 0,
            (int)EnumData.HEAD_GEAR_ID.MAX_ID, scale);

    [DisplayTheory]
    [InlineData(ANIM.MATCH_BASIC, false)]
    [InlineData(ANIM.MATCH_BASIC, true)]
    [InlineData(ANIM.MATCH_STRAIGHT, false)]
    [InlineData(ANIM.MATCH_STRAIGHT, true)]
    public void ARivalAtDoubleSizeIsHisPictureAtFullSizeEnlarged(ANIM anim, bool right)
    {
        const int X = 10, Y = 10, BIG_X = 100, BIG_Y = 20, CELL = Chara.CELL;
        PixelBuffer small = FigureFrame.Paint(fixture_, g => _rival(g, anim, X, Y, right, 100));
        PixelBuffer big = FigureFrame.Paint(fixture_, g => _rival(g, anim, BIG_X, BIG_Y, right, 200));
        int figure = 0, apart = 0;
        for (int y = 0; y < 2 * CELL; y++)
        {
            for (int x = 0; x < 2 * CELL; x++)
            {
                uint want = small[X + x / 2, Y + y / 2], got = big[BIG_X + x, BIG_Y + y];
                if (want == FigureFrame.PAPER && got == FigureFrame.PAPER) continue;
                figure++;
                if (want != got) apart++;
            }
        }
        // The shadow keeps its unscaled offset under the feet; every layer of the body is where it was.
        Assert.True(figure > 400, "nothing drawn");
        Assert.True(apart * 100 < figure * 6, apart + " of " + figure + " pixels of the figure differ from its enlarged picture");
    }
}

using System;
using data;
using ext.util;
using Pugilora.Engine;
using Pugilora.Tests.game.data;
using Pugilora.Tests.game.town;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;
using ANIM = data.CharaAnimData.ID;
using Chara = global::game.Chara;

namespace Pugilora.Tests.game.chara;

/// <summary>The figure drawer without a window: what it draws is recorded, not shown.</summary>
public sealed class FigureDrawingTests : IDisposable
{
    private readonly TownHostFake host_ = new TownHostFake();
    private readonly MasterArchive tables_;

    public FigureDrawingTests()
    {
        RenderHost.Device = new RecordingGraphicsDevice(64, 64);
        tables_ = new MasterArchive();
        Resource.chara = TownPacks.Load("chara");
        Resource.chara_option = TownPacks.Load("chara_option");
        Resource.chara_effect = TownPacks.Load("chara_effect");
    }

    public void Dispose()
    {
        tables_.Dispose();
        host_.Dispose();
    }

    [Fact]
    public void EveryAnimationOfTheTableHasItsSequenceWithTheLayersItNames()
    {
        for (var anim = (ANIM)0; anim < ANIM.MAX; anim++)
        {
            CharaAnimData row = CharaAnimData.Get(anim);
            if (row.res_ != "chara") continue;
            int layers = Resource.chara!.seb[row.sebId_]!.GetLayersNum();
            foreach (int layer in new[] { row.headLayerId_, row.bodyLayerId_, row.lowerBodyLayerId_, row.GlobeLayerIdLeft, row.GlobeLayerIdRight, row.towelLayerId })
            {
                Assert.True(layer < layers, anim + " names layer " + layer + " of a sequence of " + layers);
            }
            Assert.True(Chara.GetMaxFrame((int)anim) > 0, anim + " has no frames");
            // Each layer the row names shows that part: a person's head goes on a head, its clothes on a body.
            Seb seb = Resource.chara!.seb[row.sebId_]!;
            for (int f = 0; f < seb.GetMaxFrame(); f++)
            {
                void shows(int layer, Res.RESCHARA_IMG part)
                {
                    int[]? sprite = layer < 0 ? null : seb.GetSprite(f, layer);
                    if (sprite != null && sprite[Seb.SP_TEX_ID] >= 0) Assert.True((int)part == sprite[Seb.SP_TEX_ID], anim + " frame " + f + ": layer " + layer + " is no " + part);
                }
                shows(row.headLayerId_, Res.RESCHARA_IMG.TEST_HEAD);
                shows(row.bodyLayerId_, Res.RESCHARA_IMG.TEST_CLOTHES);
                shows(row.lowerBodyLayerId_, Res.RESCHARA_IMG.TEST_CLOTHES);
                shows(row.GlobeLayerIdLeft, Res.RESCHARA_IMG.TEST_GLOBE);
                shows(row.GlobeLayerIdRight, Res.RESCHARA_IMG.TEST_GLOBE);
                shows(row.towelLayerId, Res.RESCHARA_IMG.TOWEL);
            }
        }
    }

    [Fact]
    public void NobodyNamedAndUnknownAnimationsDrawWithoutFailing()
    {
        var g = new Graphics();
        g.ResetRender();
        Chara.DrawChara(g, (int)CharaData.ID.MAX, (int)ANIM.STAND, 0, 0, 0, true, false, -1, (int)EnumData.CLOTHES_ID.PLAIN, (int)EnumData.HEAD_GEAR_ID.MAX_ID,
            (int)EnumData.GLOBE_ID.MAX_ID, 100, (int)OtherCharaData.ID.MAX, (int)EnemyCharaData.ID.MAX_ID, 0, (int)ResidentData.ID.MAX, (int)FitnessCharaData.ID.MAX,
            (int)OtherGymData.ID.MAX);
        Chara.DrawChara(g, 4, -1, 0, 0, 0, true, 100);
        Chara.DrawChara(g, 4, (int)ANIM.MAX, 0, 0, 0, true, 100);
        Assert.Equal(0, Chara.GetMaxFrame(-1));
    }

    [Fact]
    public void DrawingFiguresAllocatesNothingOnceWarm()
    {
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        var g = new Graphics();
        g.ResetRender();
        int frame = 0;
        ANIM[] anims = { ANIM.WALK, ANIM.STAND, ANIM.GETWALK, ANIM.MATCH_JAB, ANIM.TRAINER_FOLDINGARMS, ANIM.MATCH_DAMAGE_HEAD };
        void paint()
        {
            frame++;
            foreach (ANIM anim in anims)
            {
                Chara.DrawChara(g, 4, (int)anim, 10, 20, frame, frame % 2 == 0, 100);
                Chara.DrawEnemyChara(g, 3, (int)anim, 50, 20, frame, false, (int)EnumData.CLOTHES_ID.MATCH, (int)EnumData.GLOBE_ID.BLUE, 2,
                    (int)EnumData.HEAD_GEAR_ID.RED, 100);
                Chara.DrawResident(g, (int)ResidentData.ID.女, (int)anim, 90, 20, frame, true, (int)EnumData.CLOTHES_ID.PLAIN);
                Chara.DrawFitnessChara(g, 2, (int)anim, 130, 20, frame, false, (int)EnumData.CLOTHES_ID.TRAINING);
            }
            device.ClearRecords();
        }
        for (int i = 0; i < 100; i++) paint();
        Assert.Equal(0, Pugilora.Tests.SteadyState.BytesPerWindow(paint, 30));
    }
}

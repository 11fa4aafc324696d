/*
 * Checks the drawing of figures by what reaches a recording graphics device, with no window open.
 * The constructor puts that device and three loaded picture packs into static slots, and the
 * drawing code and the tests both work through those slots. One test walks the animation table
 * against the packs, one draws with ids outside the tables, and one measures allocation. The rest
 * draw a figure twice, once from nothing and once through a look kept from earlier drawings, and
 * compare the two recordings as text.
 */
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
    /// <summary>
    /// As a field initializer this runs before the constructor's body, so the town host exists
    /// before the device and the packs are set.
    /// </summary>
    private readonly TownHostFake host_ = new TownHostFake();
    private readonly MasterArchive tables_;

    /// <summary>
    /// xUnit makes a new instance for each test, so a test starts with an empty recorder and
    /// freshly loaded packs.
    /// </summary>
    public FigureDrawingTests()
    {
        // The tests cast this static back to RecordingGraphicsDevice to read what was drawn, so
        // another kind of device here would break the cast.
        RenderHost.Device = new RecordingGraphicsDevice(64, 64);
        tables_ = new MasterArchive();
        Resource.chara = TownPacks.Load("chara");
        Resource.chara_option = TownPacks.Load("chara_option");
        Resource.chara_effect = TownPacks.Load("chara_effect");
    }

    /// <summary>
    /// Releases in the reverse of the order of making: the tables came after the host and go before
    /// it.
    /// </summary>
    public void Dispose()
    {
        tables_.Dispose();
        host_.Dispose();
    }

    [Fact]
    public void EveryAnimationOfTheTableHasItsSequenceWithTheLayersItNames()
    {
        // Counts through the ids as numbers from 0 and stops before MAX, which is the end mark and
        // has no row to check.
        for (var anim = (ANIM)0; anim < ANIM.MAX; anim++)
        {
            CharaAnimData row = CharaAnimData.Get(anim);
            // The sequence id is looked up in the chara pack below, so a row that belongs to
            // another pack would be checked against the wrong sequence.
            if (row.res_ != "chara") continue;
            int layers = Resource.chara!.seb[row.sebId_]!.GetLayersNum();
            // A negative layer means that the animation has no such part, and it passes this
            // check. In a sequence of 5 layers, -1 and 4 pass and 5 fails.
            foreach (int layer in new[] { row.headLayerId_, row.bodyLayerId_, row.lowerBodyLayerId_, row.GlobeLayerIdLeft, row.GlobeLayerIdRight, row.towelLayerId })
            {
                Assert.True(layer < layers, anim + " names layer " + layer + " of a sequence of " + layers);
            }
            Assert.True(Chara.GetMaxFrame((int)anim) > 0, anim + " has no frames");
            // Each layer the row names shows that part: a person's head goes on a head, its clothes on a body.
            Seb seb = Resource.chara!.seb[row.sebId_]!;
            // A layer may hold another sprite in another frame, so the parts are checked frame by
            // frame and not just in the first.
            for (int f = 0; f < seb.GetMaxFrame(); f++)
            {
                // Reads f, seb and anim from the loops around it. A negative layer, a missing
                // sprite or a negative texture id shows nothing in this frame and passes; only a
                // sprite with the wrong picture fails.
                void shows(int layer, Res.RESCHARA_IMG part)
                {
                    int[]? sprite = layer < 0 ? null : seb.GetSprite(f, layer);
                    // The enum's number is compared directly with the texture id in the sequence,
                    // so the order of RESCHARA_IMG has to agree with the pack's pictures.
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

    /// <summary>
    /// The drawings have no assertion of their own: an exception from one of them is what fails the
    /// test.
    /// </summary>
    [Fact]
    public void NobodyNamedAndUnknownAnimationsDrawWithoutFailing()
    {
        var g = new Graphics();
        g.ResetRender();
        // Every kind of person is given its end-mark id here, so the call names nobody at all.
        Chara.DrawChara(g, (int)CharaData.ID.MAX, (int)ANIM.STAND, 0, 0, 0, true, false, -1, (int)EnumData.CLOTHES_ID.PLAIN, (int)EnumData.HEAD_GEAR_ID.MAX_ID,
            (int)EnumData.GLOBE_ID.MAX_ID, 100, (int)OtherCharaData.ID.MAX, (int)EnemyCharaData.ID.MAX_ID, 0, (int)ResidentData.ID.MAX, (int)FitnessCharaData.ID.MAX,
            (int)OtherGymData.ID.MAX);
        // Boxer 4 is an id the other tests draw, so only the animation is out of range: -1 lies
        // just below the table and MAX just past its last row.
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
        // Made once outside paint, so that the test's own array is not counted among the bytes
        // measured.
        ANIM[] anims = { ANIM.WALK, ANIM.STAND, ANIM.GETWALK, ANIM.MATCH_JAB, ANIM.TRAINER_FOLDINGARMS, ANIM.MATCH_DAMAGE_HEAD };
        void paint()
        {
            // The rising number gives each paint a new frame and, by its parity, turns the boxer
            // the other way, so the measurement is not of one unchanging picture.
            frame++;
            foreach (ANIM anim in anims)
            {
                Chara.DrawChara(g, 4, (int)anim, 10, 20, frame, frame % 2 == 0, 100);
                Chara.DrawEnemyChara(g, 3, (int)anim, 50, 20, frame, false, (int)EnumData.CLOTHES_ID.MATCH, (int)EnumData.GLOBE_ID.BLUE, 2,
                    (int)EnumData.HEAD_GEAR_ID.RED, 100);
                Chara.DrawResident(g, (int)ResidentData.ID.女, (int)anim, 90, 20, frame, true, (int)EnumData.CLOTHES_ID.PLAIN);
                Chara.DrawFitnessChara(g, 2, (int)anim, 130, 20, frame, false, (int)EnumData.CLOTHES_ID.TRAINING);
            }
            // Without this the records would pile up from paint to paint, and the recorder's own
            // growth could show up as bytes allocated by the figures.
            device.ClearRecords();
        }
        // The first paints may fill caches and compile methods. They are done before measuring,
        // since the assertion allows no byte at all.
        for (int i = 0; i < 100; i++) paint();
        Assert.Equal(0, Pugilora.Tests.SteadyState.BytesPerWindow(paint, 30));
    }
    // A figure that draws through its own kept look, as the town's figures do.
    private sealed class LookFigure : Chara
    {
        /// <summary>
        /// DrawOnTool takes no boxer id, so a test has to set it on the figure first; Paint passes
        /// the id itself.
        /// </summary>
        public void SetId(int charaId) => charaId_ = (CharaData.ID)charaId;

        /// <summary>
        /// The place 10, 20 and the fixed arguments must stay the same as in the fresh drawing it
        /// is compared with. Gloves come before gear here, but DrawChara takes gear first.
        /// </summary>
        public void Paint(Graphics g, int charaId, ANIM anim, int frame, bool right, int clothes, int gloves, int gear, int other, int enemy,
            int resident, int fitness) =>
            DrawChara(g, charaId, (int)anim, 10, 20, frame, right, false, -1, clothes, gear, gloves, 100, other, enemy, 0, resident, fitness,
                (int)OtherGymData.ID.MAX, ref Look);
    }

    // What the device was given for a drawing: its draws, and their corners with their texture places.
    private static string _recorded(Graphics g, Action draw)
    {
        // The flush before the clearing sends out what earlier drawings left pending, which would
        // otherwise land in this record. The flush after the drawing brings its own batch to the
        // device before the lists are read.
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        g.FlushGLRender(false);
        device.ClearRecords();
        draw();
        g.FlushGLRender(false);
        // A pack's pictures are textures of their own: which one a draw took tells a head or a coat from another.
        var textures = new System.Text.StringBuilder();
        // The number stands for the texture object itself, not its content, so two recordings can
        // be compared only within one run and while the same textures stay loaded.
        foreach (Texture? t in device.DrawTextures) textures.Append(t == null ? 0 : System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(t)).Append(' ');
        return string.Join("\n", device.Draws) + "\n" + textures + "\n" + string.Join(" ", device.Positions) + "\n" + string.Join(" ", device.TexCoords);
    }

    [Fact]
    public void AFigureWhoseFrameKitOrPersonChangesDrawsAsAFreshOneDoes()
    {
        var g = new Graphics();
        g.ResetRender();
        var figure = new LookFigure();
        const int noChara = (int)CharaData.ID.MAX, noOther = (int)OtherCharaData.ID.MAX, noEnemy = (int)EnemyCharaData.ID.MAX_ID;
        const int noResident = (int)ResidentData.ID.MAX, noFit = (int)FitnessCharaData.ID.MAX;
        const int noGear = (int)EnumData.HEAD_GEAR_ID.MAX_ID, noGloves = (int)EnumData.GLOBE_ID.MAX_ID, red = (int)EnumData.GLOBE_ID.RED;
        int plain = (int)EnumData.CLOTHES_ID.PLAIN, training = (int)EnumData.CLOTHES_ID.TRAINING, bath = (int)EnumData.CLOTHES_ID.BATH;
        int match = (int)EnumData.CLOTHES_ID.MATCH, second = (int)EnumData.CLOTHES_ID.SECOND;
        // Each step changes one thing the kept look is made of, and most are drawn twice so that the kept one is used.
        var steps = new (int Chara, ANIM Anim, int Frame, bool Right, int Clothes, int Gloves, int Gear, int Other, int Enemy, int Resident, int Fit)[]
        {
            (4, ANIM.WALK, 0, true, plain, noGloves, noGear, noOther, noEnemy, noResident, noFit),
            (4, ANIM.WALK, 0, true, plain, noGloves, noGear, noOther, noEnemy, noResident, noFit),
            (4, ANIM.WALK, 0, false, plain, noGloves, noGear, noOther, noEnemy, noResident, noFit),
            (4, ANIM.WALK, 3, false, plain, noGloves, noGear, noOther, noEnemy, noResident, noFit),
            (4, ANIM.WALK, 3, false, training, noGloves, noGear, noOther, noEnemy, noResident, noFit),
            (4, ANIM.WALK, 3, false, bath, noGloves, noGear, noOther, noEnemy, noResident, noFit),
            (5, ANIM.WALK, 3, false, bath, noGloves, noGear, noOther, noEnemy, noResident, noFit),
            (5, ANIM.MATCH_JAB, 3, true, match, noGloves, noGear, noOther, noEnemy, noResident, noFit),
            (5, ANIM.MATCH_JAB, 3, true, match, red, noGear, noOther, noEnemy, noResident, noFit),
            (5, ANIM.MATCH_JAB, 3, true, match, red, (int)EnumData.HEAD_GEAR_ID.RED, noOther, noEnemy, noResident, noFit),
            (5, ANIM.MATCH_JAB, 3, true, second, noGloves, noGear, noOther, noEnemy, noResident, noFit),
            (noChara, ANIM.MATCH_JAB, 3, true, match, noGloves, noGear, noOther, 3, noResident, noFit),
            (noChara, ANIM.WALK, 3, true, plain, noGloves, noGear, noOther, noEnemy, (int)ResidentData.ID.女, noFit),
            (noChara, ANIM.WALK, 3, true, plain, noGloves, noGear, noOther, noEnemy, (int)ResidentData.ID.男, noFit),
            (noChara, ANIM.WALK, 3, true, training, noGloves, noGear, noOther, noEnemy, noResident, 2),
            (noChara, ANIM.STAND, 3, true, training, noGloves, noGear, noOther, noEnemy, noResident, 2),
            (noChara, ANIM.STAND, 3, true, training, noGloves, noGear, 2, noEnemy, noResident, noFit),
            // A trainer's animation dresses the figure as a trainer whatever its clothes.
            (4, ANIM.WALK, 7, true, plain, noGloves, noGear, noOther, noEnemy, noResident, noFit),
            (4, ANIM.TRAINER_FOLDINGARMS, 7, true, plain, noGloves, noGear, noOther, noEnemy, noResident, noFit),
        };
        // One figure goes through the steps in order, so it enters a step with the look of the
        // step before. From the sixth to the seventh only the boxer changes, 4 to 5: a look that
        // overlooked the id would still draw boxer 4.
        foreach (var s in steps)
        {
            // The first pass meets the change from the previous step, and the second repeats the
            // same values, so that an unchanged look is drawn from too.
            for (int twice = 0; twice < 2; twice++)
            {
                var fresh = _recorded(g, () => Chara.DrawChara(g, s.Chara, (int)s.Anim, 10, 20, s.Frame, s.Right, false, -1, s.Clothes, s.Gear, s.Gloves,
                    100, s.Other, s.Enemy, 0, s.Resident, s.Fit, (int)OtherGymData.ID.MAX));
                var kept = _recorded(g, () => figure.Paint(g, s.Chara, s.Anim, s.Frame, s.Right, s.Clothes, s.Gloves, s.Gear, s.Other, s.Enemy,
                    s.Resident, s.Fit));
                // Two empty recordings would be equal and prove nothing. The text added around the
                // records is only digits, spaces and line breaks, so a "<" shows that something
                // was recorded.
                Assert.Contains("<", fresh);
                Assert.True(fresh == kept, s + " drew otherwise from its kept look");
            }
        }
    }
    [Fact]
    public void AGymFigureDrawnWithAKeptLookForOneBoxerThenAnotherDrawsAsAFreshOneDoes()
    {
        // A boxer card keeps the look of its portrait's figure while its floor's boxer changes.
        var g = new Graphics();
        g.ResetRender();
        var look = new Chara.FigureLook();
        // The order covers a first drawing, a repeat, a change of boxer, another repeat, and a
        // return to a boxer whose look has since been replaced.
        foreach (int chara in new[] { 4, 4, 5, 5, 4 })
        {
            var fresh = _recorded(g, () => Chara.DrawChara(g, chara, (int)ANIM.STAND, 10, 20, 3, true, 100));
            var kept = _recorded(g, () => Chara.DrawChara(g, chara, (int)ANIM.STAND, 10, 20, 3, true, 100, ref look));
            Assert.Contains("<", fresh);
            Assert.True(fresh == kept, "boxer " + chara + " drew otherwise from the kept look");
        }
    }

    [Fact]
    public void AFigureOnAToolThatChangesItsClothesOrGlovesDrawsAsAFreshOneDoes()
    {
        var g = new Graphics();
        g.ResetRender();
        var figure = new LookFigure();
        const int noGloves = (int)EnumData.GLOBE_ID.MAX_ID, red = (int)EnumData.GLOBE_ID.RED, noFit = (int)FitnessCharaData.ID.MAX;
        int training = (int)EnumData.CLOTHES_ID.TRAINING, match = (int)EnumData.CLOTHES_ID.MATCH;
        // A boxer on the skipping rope, then in the pool's match trunks, on the bag in gloves, back on the rope;
        // then another boxer and a fitness member take the same figure's place.
        var steps = new (int Chara, ANIM Anim, int Clothes, int Gloves, int Fit)[]
        {
            (4, ANIM.WALK, training, noGloves, noFit),
            (4, ANIM.WALK, match, noGloves, noFit),
            (4, ANIM.MATCH_JAB, training, red, noFit),
            (4, ANIM.WALK, training, noGloves, noFit),
            (5, ANIM.WALK, training, noGloves, noFit),
            (5, ANIM.STAND, training, noGloves, 2),
        };
        for (int i = 0; i < steps.Length; i++)
        {
            var s = steps[i];
            // Must come before the drawing, as the figure would otherwise still be the boxer of
            // the previous step.
            figure.SetId(s.Chara);
            // Frame 0 meets the step's new clothes, gloves or person; in frame 1 only the frame
            // has moved on, so the look just made is used again.
            for (int frame = 0; frame < 2; frame++)
            {
                // DrawOnTool has no arguments for head gear or for the other kinds of people, so
                // the fresh drawing names none of them. In the last step both sides have boxer 5
                // and fitness member 2 together.
                var fresh = _recorded(g, () => Chara.DrawChara(g, s.Chara, (int)s.Anim, 10, 20, frame, true, false, -1, s.Clothes,
                    (int)EnumData.HEAD_GEAR_ID.MAX_ID, s.Gloves, 100, (int)OtherCharaData.ID.MAX, (int)EnemyCharaData.ID.MAX_ID, 0, (int)ResidentData.ID.MAX,
                    s.Fit, (int)OtherGymData.ID.MAX));
                var kept = _recorded(g, () => figure.DrawOnTool(g, (int)s.Anim, 10, 20, frame, true, s.Clothes, s.Gloves, s.Fit));
                Assert.Contains("<", fresh);
                Assert.True(fresh == kept, "step " + i + " drew otherwise from the figure's kept look");
            }
        }
    }
}

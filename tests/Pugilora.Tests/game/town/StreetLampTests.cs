/*
 * Checks the street lamps: where the town places them, which stretches they light, what they draw
 * by day and night, and that a settled frame allocates nothing. The host supplies the town's ends,
 * ManagerStreetLamp builds its lamps from them, and the recorder keeps each picture a lamp draws
 * so it can be compared by name, place and colour. The drawing tests must fill the picture packs
 * and set the calendar before the first Draw, because a lamp takes its pictures, season and night
 * look from that shared state.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using ext.util;
using Pugilora.Tests.game.uikit.editor;
using state;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;
using Camera = global::game.Camera;
using Ground = global::game.Ground;
using ManagerStreetLamp = global::game.ManagerStreetLamp;
using StreetLamp = global::game.StreetLamp;

namespace Pugilora.Tests.game.town;

public class StreetLampTests : IDisposable
{
    /// <summary>
    /// Colours the recorder reports for a picture: 0xFF in every channel when drawn at full
    /// strength, 0x80 (128) in red, green and blue when drawn under a render mode of ratio 128.
    /// </summary>
    private const uint FULL = 0xFFFFFFFF, HALF = 0xFF808080;

    /// <summary>
    /// Initialisers run in text order, so the recorder exists before the host, which opens no scope
    /// of its own and registers in the one in force.
    /// </summary>
    private readonly DrawRecorder recorder_ = new DrawRecorder();
    // Two lots open on the left and three on the right: the town's ends lie 200 beyond them.
    private readonly TownHostFake host_ = new TownHostFake(ownScope: false) { RightX = 3 * 240 + 200, LeftX = -2 * 240 - 200 };
    private readonly Camera camera_ = Camera.GetInstance(Camera.FORM_ID.GAME);

    public StreetLampTests()
    {
        camera_.Init(150, 50);
        camera_.UpdateMaxLR();
    }

    public void Dispose() => recorder_.Dispose();

    private static IEnumerable<StreetLamp> _lamps() => ManagerStreetLamp.GetInstance(true).Lamps.Cast<StreetLamp>();

    [Fact]
    public void TheTownHasALampAtEveryLotBorderInTwoRowsTheFrontRowFirst()
    {
        int sidewalk = Ground.GetInstance().SideworkY;
        Assert.Equal(296, sidewalk);
        // Each x is 240 × border − 18 in front and − 2 behind, for example 240 × 2 − 18 = 462; the
        // rows lie 43 and 3 below the sidewalk's 296. Within a row the borders run from 0 to the
        // right, then from −1 to the left.
        Assert.Equal(new[]
        {
            (0, true, -18f, 339f), (1, true, 222f, 339f), (2, true, 462f, 339f), (-1, true, -258f, 339f), (-2, true, -498f, 339f),
            (0, false, -2f, 299f), (1, false, 238f, 299f), (2, false, 478f, 299f), (-1, false, -242f, 299f), (-2, false, -482f, 299f),
        }, _lamps().Select(l => (l.ChipX, l.IsFront, l.PosX, l.PosY)));

        // The town grows a lot on the right: the lamps are rebuilt for it.
        host_.RightX += 240;
        // Asked without true, this gives the manager already built, so only UpdatePos can bring
        // the count from 10 to 12: one new border, a lamp in each row.
        ManagerStreetLamp lamps = ManagerStreetLamp.GetInstance();
        lamps.UpdatePos();
        Assert.Equal(12, lamps.Lamps.Count);
        Assert.Same(lamps, ManagerStreetLamp.GetInstance());
    }

    /// <summary>
    /// Both ends of a stretch are dark, hence −10 and 70 are false while −9 is true. A back lamp at
    /// 238 would light 246 to 270 and 278 to 310, so 250 and 300 show that border 1 is left out.
    /// </summary>
    [Theory]
    // world x → lit; the back lamp 0 stands at −2 (light 6 to 30 and 38 to 70), the front one at −18
    // (−10 to 14 and 22 to 54), the lamps at border 1 give none, border 2 stands at 478 and 462
    [InlineData(7, true)]
    [InlineData(60, true)]
    [InlineData(70, false)]
    [InlineData(-9, true)]
    [InlineData(-10, false)]
    [InlineData(250, false)]
    [InlineData(300, false)]
    [InlineData(490, true)]
    [InlineData(-220, true)]
    [InlineData(600, false)]
    public void AFigureIsLitInTheStretchesRightOfEachLampButTheFirstBordersLampsGiveNoLight(float x, bool lit)
    {
        ManagerStreetLamp lamps = ManagerStreetLamp.GetInstance(true);
        Assert.Equal(lit, lamps.IsInLight(x));
    }

    /// <summary>
    /// Only the slots the lamps draw from are filled; the others stay null. Each picture's name is
    /// what the assertions look for.
    /// </summary>
    private void _packs()
    {
        var building = new ResourceManager { img = new Image?[(int)Res.RESBUILDING_IMG.MAX_ID] };
        building.img[(int)Res.RESBUILDING_IMG.STREETLAMP] = recorder_.Picture("LAMP", 16, 48);
        building.img[(int)Res.RESBUILDING_IMG.STREETLAMP_NIGHT] = recorder_.Picture("GLOW", 42, 33);
        Resource.building = building;
        var bg = new ResourceManager { img = new Image?[(int)Res.RESBG_IMG.MAX_ID] };
        foreach (EnumData.SEASON s in new[] { EnumData.SEASON.SPRING, EnumData.SEASON.SUMMER, EnumData.SEASON.AUTUMN, EnumData.SEASON.WINTER })
        {
            bg.img[(int)StreetLamp.GrassFenceOf(s)] = recorder_.Picture("FENCE_" + s, 240, 24);
        }
        Resource.bg = bg;
    }

    /// <summary>
    /// Night is not set directly: it follows from the gym course, BOXER giving night and FITNESS
    /// day.
    /// </summary>
    private static void _calendar(EnumData.SEASON season, bool night)
    {
        ManagerTime time = ManagerTime.GetInstance();
        time.Season = season;
        time.GymCourse = night ? EnumData.GYM_COURSE.BOXER : EnumData.GYM_COURSE.FITNESS;
    }

    /// <summary>
    /// The y of 218 already includes the camera's −60, so this expectation fits only draws made
    /// with that camera y.
    /// </summary>
    private static DrawRecorder.Pic _fence(string season, int x) => new DrawRecorder.Pic("FENCE_" + season, x, 218, 240, 24, 0, 0, 240, 24);

    [Fact]
    public void TheFirstBordersLampIsLeftOutButItsPlantersAreDrawnWhereverTheyReachIntoTheView()
    {
        _packs();
        _calendar(EnumData.SEASON.SPRING, night: false);
        var lamps = _lamps().Where(l => !l.IsFront && (l.ChipX == 0 || l.ChipX == 1)).ToArray();
        lamps[0].Draw(recorder_.G, 60, -60);
        // Lamp 0 at 60 − 2, its foot 8 below its line (299 − 60); its first planter 100 to its right.
        Assert.Equal(new[] { new DrawRecorder.Pic("LAMP", 58, 199, 16, 48, 0, 0, 16, 48), _fence("SPRING", 158) }, recorder_.Pictures());

        // Lamp 1 stands at 238 − 200 = 38, so its planter starts at 38 + 100 = 138. The list holds
        // only these later draws, since reading Pictures() above emptied the record.
        foreach (StreetLamp lamp in lamps) lamp.Draw(recorder_.G, -200, -60);
        // Lamp 0 lies too far left to show, but its planter from −102 still reaches 138 pixels into the
        // view; lamp 1 is not drawn, its planter is.
        Assert.Equal(new[] { _fence("SPRING", -102), _fence("SPRING", 138), _fence("SPRING", 138) }, recorder_.Pictures());
    }

    [Fact]
    public void AtNightTheGlowIsDrawnAtFullStrengthOverTheDarkenedLampAndTheNightLookIsKept()
    {
        _packs();
        _calendar(EnumData.SEASON.WINTER, night: true);
        StreetLamp lamp = _lamps().First(l => l.ChipX == 0 && !l.IsFront);
        Graphics g = recorder_.G;
        // The game form draws the lamps after the building fronts, in its night look.
        g.SetRenderMode(Graphics.OP_REPL, 128);
        lamp.Draw(g, 60, -60);

        // The glow's full colour between two halved ones shows that Draw lifts the darkening for
        // the glow alone and has it back for the planter.
        Assert.Equal(new[] { ("LAMP", HALF), ("GLOW", FULL), ("FENCE_WINTER", HALF) }, recorder_.RawPictures().Select(p => (p.image, p.argb)));
        Assert.Equal((Graphics.OP_REPL, 255), (g.GetRenderModeOperator(), g.GetRenderModeSrcRatio()));
    }

    [Fact]
    public void LampsAllocateNothingOnceWarm()
    {
        _packs();
        _calendar(EnumData.SEASON.AUTUMN, night: true);
        ManagerStreetLamp lamps = ManagerStreetLamp.GetInstance(true);
        float x = -600;
        void frame()
        {
            // The sweep in steps of 7 passes lit and dark stretches and runs beyond the outermost
            // lamps on both sides.
            x = x > 900 ? -600 : x + 7;
            lamps.IsInLight(x);
            // Plain indexing keeps the test's own loop from allocating, which the Linq query in
            // _lamps() would do.
            for (int i = 0; i < lamps.Lamps.Count; i++) lamps.Lamps[i].Draw(recorder_.G, 60, -60);
            // Without this the recorded draws would pile up and their growing storage would be
            // counted as the lamps' own.
            recorder_.Device.ClearRecords();
        }
        // The first frames may allocate while things are set up, so they run before the measured
        // window.
        for (int i = 0; i < 50; i++) frame();
        Assert.Equal(0, SteadyState.BytesPerWindow(frame));
    }
}

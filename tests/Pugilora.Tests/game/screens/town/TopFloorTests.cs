using System;
using System.Collections.Generic;
using ext.util;
using form;
using java.util;
using Pugilora.Engine;
using Pugilora.Tests.game.data;
using Pugilora.Tests.game.town;
using velmo.quarn.graphics;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;
using BuildingFloors = global::game.BuildingFloors;
using HISYO = form.BuildingFloorTopSub.HISYO_STATE;
using SecretaryOffice = global::game.SecretaryOffice;
using ManagerTime = state.ManagerTime;
using SEB = Res.RESEVENTGAME_SEB;

namespace Pugilora.Tests.game.screens.town;

/// <summary>
/// The main gym's top floor with the game's tables and packs: the secretary's rounds between the
/// pacing, the front desk, the president's desk and the payment, the belt cabinet, what the wall hides,
/// and the save.
/// </summary>
public class TopFloorTests : IDisposable
{
    private readonly TownHostFake host_ = new TownHostFake();
    private readonly MasterArchive tables_;
    private readonly Office office_ = new Office();

    public TopFloorTests()
    {
        RenderHost.Device = new RecordingGraphicsDevice(64, 64);
        tables_ = new MasterArchive();
        Resource.building = TownPacks.Load("building");
        Resource.event_game = TownPacks.Load("event_game");
        MyFormEditor.Random.random_ = new JRandom(4);
        SecretaryOffice.Current = office_;
        _time(-1, EnumData.GYM_COURSE.BOXER);
    }

    public void Dispose()
    {
        tables_.Dispose();
        host_.Dispose();
    }

    private sealed class Office : SecretaryOffice
    {
        public bool Sitting;
        public int Opponents;
        public readonly List<string> Drawn = new List<string>();

        public override bool IsPlayerSitDesk() => Sitting;

        public override int CountSelectableOpponents() => Opponents;

        public override void DrawPrGauge(Graphics g, int x, int y) => Drawn.Add("gauge " + x + "," + y);

        public (int, int) Gauge;

        public override (int Width, int Height) PrGaugeSize => Gauge;
    }

    private static void _time(int round, EnumData.GYM_COURSE course)
    {
        ManagerTime time = ManagerTime.GetInstance();
        time.TrainingRound = round;
        time.GymCourse = course;
    }

    private static BuildingFloorTopSub _top() => Assert.IsType<BuildingFloorTopSub>(BuildingFloors.Make("form.BuildingFloorTopSub"));

    [Fact]
    public void TheTopFloorIsAFortyPixelOfficeWithItsDeskAndChairMarkers()
    {
        BuildingFloorTopSub top = _top();

        Assert.Equal((global::game.IBuildingFloor.FLOOR_ID.TOP, 40, 209, 111, 45), (top.FloorId, top.GetHeight(), top.DoorX, top.FrontDeskX, top.ChairX));
        Assert.Equal((HISYO.WALK, 30, true, SEB.HISYO_WALK), (top.HisyoState, top.HishoX, top.IsHishoRight, top.SebIdHisho));
    }

    [Theory]
    [InlineData(-2)]
    [InlineData(0)]
    [InlineData(1)]
    public void InTheFrontDeskTimeSheWalksToTheDeskAndStandsThereFacingRight(int round)
    {
        _time(round, EnumData.GYM_COURSE.FITNESS);
        BuildingFloorTopSub top = _top();
        top.HishoX = 160;

        for (int i = 0; i < 40; i++)
        {
            top.Update();
        }
        Assert.Equal(80, top.HishoX);
        for (int i = 0; i < 30; i++)
        {
            top.Update();
            // Each step ends her errand and the next one sends her again, so she never leaves the desk.
            Assert.Equal((80, true, SEB.HISYO_STAND), (top.HishoX, top.IsHishoRight, top.SebIdHisho));
        }
    }

    [Fact]
    public void OutsideTheFrontDeskTimeSheLeavesTheDeskAndPacesBetweenItsEnds()
    {
        _time(2, EnumData.GYM_COURSE.FITNESS);
        BuildingFloorTopSub top = _top();
        top.HishoX = 100;
        int min = int.MaxValue, max = int.MinValue;
        for (int i = 0; i < 3000; i++)
        {
            top.Update();
            min = Math.Min(min, top.HishoX);
            max = Math.Max(max, top.HishoX);
            Assert.NotEqual(HISYO.GOTO_FRONT_DESK, top.HisyoState);
        }

        Assert.Equal((BuildingFloorTopSub.PACE_LEFT, BuildingFloorTopSub.PACE_RIGHT + 1), (min, max));
    }

    [Fact]
    public void WhileThePlayerSitsAtTheDeskSheWaitsByItAndWalksOffWhenHeRises()
    {
        BuildingFloorTopSub top = _top();
        top.HishoX = 100;
        office_.Sitting = true;
        for (int i = 0; i < 40; i++)
        {
            top.Update();
        }
        Assert.Equal((HISYO.GOTO_DESK, 80, false, SEB.HISYO_STAND), (top.HisyoState, top.HishoX, top.IsHishoRight, top.SebIdHisho));

        office_.Sitting = false;
        top.Update();

        Assert.Equal(HISYO.WALK, top.HisyoState);
    }

    [Fact]
    public void APaymentPlaysHerBowOnceThenSheReturnsToTheFrontDesk()
    {
        _time(0, EnumData.GYM_COURSE.FITNESS);
        BuildingFloorTopSub top = _top();
        top.StartPaySalary();
        int frames = BuildingFloorTopSub.ReceiveFrames;
        Assert.Equal(4, frames);

        top.Update();
        Assert.Equal((HISYO.PAY_SALARY, SEB.HISYO_RECEIVE_SP, 0), (top.HisyoState, top.SebIdHisho, top.HisyoFrameId));
        for (int i = 1; i < frames; i++)
        {
            top.Update();
            Assert.Equal(HISYO.PAY_SALARY, top.HisyoState);
        }
        top.Update();

        Assert.Equal(HISYO.GOTO_FRONT_DESK, top.HisyoState);
    }

    [Theory]
    // With ten flags the last two stand apart on the second shelf; the others fill rows of four.
    [InlineData(0, 10, 0, 0)]
    [InlineData(5, 10, 12, 12)]
    [InlineData(7, 10, 36, 12)]
    [InlineData(8, 10, 56, 12)]
    [InlineData(9, 10, 70, 12)]
    [InlineData(17, 18, 70, 12)]
    [InlineData(15, 18, 36, 36)]
    public void EachBeltHasItsPlaceInTheCabinet(int i, int n, int dx, int dy) =>
        Assert.Equal((dx, dy), BuildingFloorTopSub.BeltOffset(i, n));

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(255, false)]
    public void TheBalloonAndGaugeShowOnlyWhileTheWallIsFullyFaded(int alpha, bool shown)
    {
        BuildingFloorTopSub top = _top();
        office_.Opponents = 7;
        top.UpdateHisyoBalloon();
        top.OutsideAlpha = alpha;
        var g = new Graphics();
        top.SetPos(10, 20);
        top.Draw(g);

        top.DrawOuter(g);

        Assert.Equal(7, top.EnemyNum);
        Assert.Equal(shown ? new[] { "gauge 46,-4" } : Array.Empty<string>(), office_.Drawn.ToArray());
    }

    [Theory]
    // The card column's left edge; whether a PR level-up's gauge shows: her balloon goes left of the column
    // where that leaves it clear of the gauge, else below the cards.
    // (left of it, its right edge on the column; below the cards, its top on their bottom)
    [InlineData(160, false, 160 - 20, 10)]
    [InlineData(160, true, 160 - 20, 10)]
    [InlineData(120, false, 120 - 20, 10)]
    [InlineData(120, true, 184, 150)]
    // A short picture's cards end above the gauge (20 rows into the view, which stands 60 down the town): the room by the view's right edge, her balloon moved in
    // onto the gauge and down below the cards comes down below the gauge too (its foot at 106), rather
    // than run through it.
    [InlineData(180, true, 90, 47, 130, 20)]
    [InlineData(180, false, 90 - 60, 10, 130, 20)]
    // No cards: moved in by the view's edge alone onto the gauge, it comes down below it too.
    [InlineData(180, true, 90, 47, 130, 0)]
    public void HerBalloonKeepsOutFromUnderTheCardsAndOffTheRunningPRGauge(int columnLeft, bool gauge, int x, int y, int roomX = 0, int cardsBottom = 150)
    {
        BuildingFloorTopSub top = _top();
        office_.Gauge = gauge ? (80, 30) : (0, 0);
        host_.Cover = (0, columnLeft, cardsBottom);
        top.SetPos(roomX, 100);
        top.Update();

        Assert.Equal((x, y), top.BalloonPlace);
    }

    // A PR started from a screen over the still town: its gauge waits for the town's next step, where her
    // balloon is placed knowing it, rather than show over the balloon placed before it.
    [Fact]
    public void APRGaugeBegunSinceTheTownLastSteppedWaitsForItsNextStep()
    {
        BuildingFloorTopSub top = _top();
        top.OutsideAlpha = 0;
        top.SetPos(10, 20);
        top.Update();
        office_.Gauge = (80, 30);
        var g = new Graphics();
        top.Draw(g);
        top.DrawOuter(g);
        Assert.Empty(office_.Drawn);

        top.Update();
        top.Draw(g);
        top.DrawOuter(g);
        Assert.Equal(new[] { "gauge 46,-4" }, office_.Drawn.ToArray());
    }

    private sealed class CountingTop : BuildingFloorTopSub
    {
        public int Rooms;

        protected override void OnDrawRoom(OnDrawData data)
        {
            Rooms++;
            base.OnDrawRoom(data);
        }
    }

    [Theory]
    // floor's place in a 64 × 64 view; whether its layout is walked
    [InlineData(10, 20, true, true)]
    // its picture wholly beside the view, but the reach of a door or a figure still touches it
    [InlineData(-280, 20, true, true)]
    [InlineData(10, -80, true, true)]
    [InlineData(-289, 20, true, false)]
    [InlineData(113, 20, true, false)]
    [InlineData(10, -89, true, false)]
    [InlineData(10, 113, true, false)]
    // outside the town's paint there is no view to leave it out of
    [InlineData(-289, 20, false, true)]
    [InlineData(10, 113, false, true)]
    public void AFloorWhollyOutsideThePaintsViewLeavesItsLayoutOutButPlacesItsBalloonAndGaugeAsADrawnOne(int x, int y, bool painting, bool walked)
    {
        CountingTop top = new CountingTop { OutsideAlpha = 0 };
        var g = new Graphics();
        top.SetPos(x, y);
        if (painting)
        {
            global::game.TownRender.BeginPaint(64, 64);
        }
        try
        {
            top.Draw(g);
        }
        finally
        {
            if (painting)
            {
                global::game.TownRender.EndPaint();
            }
        }
        top.DrawOuter(g);

        Assert.Equal(walked ? 1 : 0, top.Rooms);
        // Where the room hook of a drawn floor puts them.
        Assert.Equal(new[] { $"gauge {x + 36},{y - 24}" }, office_.Drawn.ToArray());
        Assert.Equal((x + 184, y + 10), (top.Balloon.leftX, top.Balloon.topY));
    }

    [Fact]
    public void HerPlaceFacingSequenceAndStateComeBackFromASave()
    {
        _time(2, EnumData.GYM_COURSE.FITNESS);
        BuildingFloorTopSub top = _top();
        for (int i = 0; i < 25; i++)
        {
            top.Update();
        }
        top.StartPaySalary();
        top.Update();

        (byte[] bytes, BuildingFloorTopSub loaded) = RoundTrip(top, _top, (f, s) => f.SaveOrLoad(s));

        Assert.Equal(8 + 13 + 1 + 4 + 4, bytes.Length);
        Assert.Equal((top.HisyoState, top.HishoX, top.IsHishoRight, top.SebIdHisho, top.OutsideAlpha),
            (loaded.HisyoState, loaded.HishoX, loaded.IsHishoRight, loaded.SebIdHisho, loaded.OutsideAlpha));
        Assert.Equal(0, loaded.HisyoFrameId);
    }
}

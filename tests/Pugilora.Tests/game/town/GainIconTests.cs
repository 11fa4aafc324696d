using System;
using System.Linq;
using ext.util;
using form;
using Pugilora.Tests.game.uikit.editor;
using Pugilora.Tests.support;
using state;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;
using Camera = global::game.Camera;
using ManagerGettingIcons = global::game.ManagerGettingIcons;
using MAIN_ICON_KIND = ext.util.EnumData.MAIN_ICON_KIND;

namespace Pugilora.Tests.game.town;

public class GainIconTests : IDisposable
{
    private const int MONEY_X = 150, MONEY_Y = 8;

    private readonly DrawRecorder recorder_ = new DrawRecorder();
    private readonly TownHostFake host_ = new TownHostFake(ownScope: false);
    private readonly Camera camera_ = Camera.GetInstance(Camera.FORM_ID.GAME);
    private readonly ManagerGettingIcons icons_ = ManagerGettingIcons.GetInstance();
    private readonly OwnCompany company_ = OwnCompany.GetInstance();

    public GainIconTests()
    {
        host_.IconTargets = new[] { (200, 20), (MONEY_X, MONEY_Y), (100, 8) };
        camera_.Init(150, 50);
        camera_.UpdateMaxLR();
        camera_.Scale = 150;
        camera_.SetX(-100);
        camera_.SetY(-60);
        company_.Money = 350_000;
    }

    public void Dispose() => recorder_.Dispose();

    private void _frame() => icons_.Draw(recorder_.G, camera_.CamX, camera_.CamY);

    // The point of the flight as a draw would show it now.
    private static (int X, int Y) _point(GettingIconSub icon)
    {
        Assert.True(icon.TryGetPoint(out int x, out int y));
        return (x, y);
    }

    [Fact]
    public void AGainIsCreditedAsItIsEarnedAndItsIconOnlyFliesToItsCounterInThirtySteps()
    {
        icons_.AddIcon(MAIN_ICON_KIND.MONEY, 200, 160, 1500);
        GettingIconSub icon = icons_.Icons[0];
        Assert.Equal(351_500, company_.Money);

        // The town point as the camera shows it now: 150 % × (200 − 100), 150 % × (160 − 60).
        Assert.Equal((150, 150), (icon.StartX, icon.StartY));
        Assert.IsType<GettingIconMoneySub>(icon);
        Assert.Equal((150, 150), _point(icon));
        for (int step = 1; step <= 29; step++)
        {
            icons_.Step();
            _frame();
            if (step == 15)
            {
                Assert.NotEqual((150, 150), _point(icon));
                Assert.NotEqual((MONEY_X, MONEY_Y), _point(icon));
            }
        }
        Assert.Single(icons_.Icons);
        Assert.Equal((MONEY_X, MONEY_Y), _point(icon));

        icons_.Step();
        Assert.Empty(icons_.Icons);
        Assert.Equal(351_500, company_.Money);
    }

    [Fact]
    public void DrawingTheIconsMovesNoneOnAndCreditsNothing()
    {
        company_.SmilePoint = 0;
        icons_.AddIcon(MAIN_ICON_KIND.MONEY, 200, 160, 1500);
        icons_.AddIcon(MAIN_ICON_KIND.SMILE, 200, 160, -2);
        for (int i = 0; i < 100; i++)
        {
            icons_.Update();
            _frame();
        }
        Assert.Equal((0, 0, 351_500L, -2), (icons_.Icons[0].Counter, icons_.Icons[1].Counter, company_.Money, company_.SmilePoint));
    }

    // While the gym trains a gain flies every few frames: an icon that arrived flies the next gain of its
    // class from the start of its flight, and a stream of gains makes nothing new.
    [Fact]
    public void AnArrivedIconFliesTheNextGainOfItsClassAfreshAndAStreamOfGainsAllocatesNothing()
    {
        icons_.AddIcon(MAIN_ICON_KIND.MONEY, 200, 160, 1500);
        GettingIconSub first = icons_.Icons[0];
        for (int step = 1; step <= 30; step++)
        {
            icons_.Step();
        }
        Assert.Empty(icons_.Icons);

        icons_.AddIcon(MAIN_ICON_KIND.SMILE, 200, 160, 3);
        Assert.IsType<GettingIconSmileSub>(icons_.Icons[0]);
        icons_.AddIcon(MAIN_ICON_KIND.MONEY, 120, 100, 700);
        GettingIconSub again = icons_.Icons[1];
        Assert.Same(first, again);
        // 150 % × (120 − 100), 150 % × (100 − 60).
        Assert.Equal((30, 60, 0, 700), (again.StartX, again.StartY, again.Counter, again.Value));
        var fresh = new GettingIconMoneySub();
        fresh.Init(MAIN_ICON_KIND.MONEY, 30, 60, 700);
        FreshFields.AssertSame(fresh, again, "icon");
        for (int step = 1; step <= 30; step++)
        {
            icons_.Step();
        }
        Assert.Equal(352_900, company_.Money);
        Assert.Empty(icons_.Icons);

        Assert.Equal(0, SteadyState.BytesPerWindow(() =>
        {
            icons_.AddIcon(MAIN_ICON_KIND.SMILE, 200, 160, 3);
            for (int frame = 1; frame <= 30; frame++)
            {
                icons_.Step();
            }
        }));
    }

    [Fact]
    public void AFirstBurstOfGainsOfEveryClassFliesWithIconsMadeBeforeIt()
    {
        // One gain of each class flown first, for the sound and the camera's first use.
        icons_.AddIcon(MAIN_ICON_KIND.MONEY, 200, 160, 10);
        icons_.AddIcon(MAIN_ICON_KIND.SMILE, 200, 160, 1);
        icons_.AddIcon(MAIN_ICON_KIND.COMPANY_RANK, 200, 160, 1);
        for (int frame = 1; frame <= 30; frame++)
        {
            icons_.Step();
        }
        Assert.Equal(0, SteadyState.BytesPerWindow(() =>
        {
            for (int i = 0; i < 8; i++)
            {
                icons_.AddIcon(MAIN_ICON_KIND.MONEY, 200, 160, 10);
                icons_.AddIcon(MAIN_ICON_KIND.SMILE, 200, 160, 1);
                icons_.AddIcon(MAIN_ICON_KIND.COMPANY_RANK, 200, 160, 1);
            }
        }, repeats: 1, windows: 1));
        Assert.Equal(24, icons_.Icons.Count);
    }

    [Fact]
    public void ALossIsChargedAtOnceAndFliesFromTheCounterIntoTheTownSeenThroughTheCamera()
    {
        TownOverlayPacks.Load(recorder_);
        icons_.AddIcon(MAIN_ICON_KIND.MONEY, 200, 160, -800);
        GettingIconSub icon = icons_.Icons[0];
        Assert.Equal((200, 160, 349_200L), (icon.StartX, icon.StartY, company_.Money));

        _frame();
        // The counter's point is taken as a town point too: 150 % × (−100 + 150), 150 % × (−60 + 8), which
        // lies above the view; the icon is kept on it, at its top edge.
        var drawn = recorder_.Pictures();
        Assert.Equal(new DrawRecorder.Pic("MONEY_ICON", 75, 0, 20, 14, 0, 0, 20, 14), drawn[0]);
        // "-800": the minus, then the digits, from 20 pixels right of the picture.
        Assert.Equal(new[] { 11, 8, 0, 0 }, drawn.Skip(1).Select(p => p.U / 6));
        Assert.Equal(75 + 20, drawn[1].X);

        for (int step = 1; step <= 29; step++)
        {
            icons_.Step();
            if (step == 15)
            {
                Assert.NotEqual((200, 160), _point(icon));
            }
        }
        Assert.Equal((200, 160), _point(icon));
        icons_.Step();
        Assert.Empty(icons_.Icons);
        Assert.Equal(349_200, company_.Money);
    }

    [Theory]
    // kind, the class made, the picture, the number's x offset and y offset, the text's frames
    [InlineData(MAIN_ICON_KIND.MONEY, typeof(GettingIconMoneySub), "MONEY_ICON", 20, 4)]
    [InlineData(MAIN_ICON_KIND.SMILE, typeof(GettingIconSmileSub), "EMO_ICON", 14, 3)]
    [InlineData(MAIN_ICON_KIND.COMPANY_RANK, typeof(GettingIconPopularSub), "COM_STAR", 13, 4)]
    [InlineData(MAIN_ICON_KIND.NONE, typeof(GettingIconPopularSub), "COM_STAR", 13, 4)]
    public void EachKindHasItsClassPictureAndNumberPlace(MAIN_ICON_KIND kind, Type type, string picture, int numberX, int numberY)
    {
        TownOverlayPacks.Load(recorder_);
        icons_.AddIcon(kind, 100, 100, 1500);
        Assert.IsType(type, icons_.Icons[0]);

        _frame();
        var drawn = recorder_.Pictures();
        Assert.Equal(picture, drawn[0].Image);
        // "1,500": the comma is drawn in its place without taking room.
        Assert.Equal(new[] { 1, 14, 5, 0, 0 }, drawn.Skip(1).Select(p => p.U / 6));
        Assert.Equal((drawn[0].X + numberX, drawn[0].Y + numberY), (drawn[1].X, drawn[1].Y));
    }

    // The pictures of the icons' frames, a step at a time over the whole flight: the picture first, then the amount's digits.
    private System.Collections.Generic.List<System.Collections.Generic.List<DrawRecorder.Pic>> _flight()
    {
        var frames = new System.Collections.Generic.List<System.Collections.Generic.List<DrawRecorder.Pic>>();
        while (icons_.Icons.Count > 0)
        {
            recorder_.Device.ClearRecords();
            _frame();
            frames.Add(recorder_.Pictures());
            icons_.Step();
        }
        return frames;
    }

    // A gain earned past an edge of the view (a building the view shows no longer, the star of a fitness
    // member at the far left) starts at that edge, and its picture and amount stand wholly on the view
    // all the way to the counter; so does a loss flying out to such a point.
    [Theory]
    [InlineData(MAIN_ICON_KIND.COMPANY_RANK, -40, 160, 3)]
    [InlineData(MAIN_ICON_KIND.MONEY, 300, 160, 1500)]
    [InlineData(MAIN_ICON_KIND.SMILE, 200, 400, 2)]
    [InlineData(MAIN_ICON_KIND.MONEY, -40, 300, -800)]
    public void AnIconStaysWhollyOnTheViewWhereverItsFlightBegins(MAIN_ICON_KIND kind, int townX, int townY, int amount)
    {
        TownOverlayPacks.Load(recorder_);
        host_.IconTargets = new[] { (2, 24), (MONEY_X, MONEY_Y), (100, 8) };
        icons_.AddIcon(kind, townX, townY, amount);
        var frames = _flight();
        Assert.Equal(GettingIconSub.FLIGHT_FRAMES, frames.Count);
        foreach (DrawRecorder.Pic p in frames.SelectMany(f => f))
        {
            Assert.True(p.X >= 0 && p.Y >= 0 && p.X + p.W <= host_.Width && p.Y + p.H <= host_.Height, p + " leaves the view");
        }
    }

    // A gain's amount goes where its flight first meets a plate of the top display (the 100 a drinks
    // machine took stood on the money's digits as it arrived); the picture flies on to its counter. A
    // loss's amount shows once its flight has left the plates for good.
    [Theory]
    [InlineData(1500)]
    [InlineData(-800)]
    public void AnAmountNeverStandsOnTheTopDisplaysPlates(int amount)
    {
        TownOverlayPacks.Load(recorder_);
        camera_.Scale = 100;
        camera_.SetX(0);
        camera_.SetY(0);
        // The bar across the top, the money's counter hanging below it, a boxer card at the right.
        host_.Plates = [(0, 0, 240, 20), (140, 20, 100, 14), (148, 38, 92, 34)];
        icons_.AddIcon(MAIN_ICON_KIND.MONEY, 60, 280, amount);
        var frames = _flight();
        FrameLook.Box[] plates = host_.Plates.Select(p => new FrameLook.Box(p.X, p.Y, p.X + p.Width, p.Y + p.Height)).ToArray();
        int shown = 0;
        foreach (var frame in frames)
        {
            foreach (DrawRecorder.Pic digit in frame.Skip(1))
            {
                var box = new FrameLook.Box(digit.X, digit.Y, digit.X + digit.W, digit.Y + digit.H);
                Assert.All(plates, p => Assert.True(p.Intersect(box).IsEmpty, "a digit at " + box + " on the plate at " + p));
            }
            shown += frame.Count > 1 ? 1 : 0;
        }
        // The amount shows over the town for a good part of the flight, and the picture reaches its counter.
        Assert.InRange(shown, 10, GettingIconSub.FLIGHT_FRAMES - 1);
        DrawRecorder.Pic end = amount > 0 ? frames[^1][0] : frames[0][0];
        Assert.True(System.Math.Abs(end.X - MONEY_X) <= 2 && System.Math.Abs(end.Y - MONEY_Y) <= 2, "the picture ends at " + end);
    }

    // The picture flies to its counter clear of the display's other plates: a gain earned at the town's
    // left, low under the rank's plate, flew straight over the rank's figures to the money. A loss flies
    // the same way back. Where no path keeps clear (a start under the boxer cards), the flight still
    // ends at its counter.
    [Theory]
    // kind, the start's screen point, the amount, whether a path clear of the other plates is there
    [InlineData(MAIN_ICON_KIND.MONEY, 0, 60, 1500, true)]
    [InlineData(MAIN_ICON_KIND.MONEY, 0, 60, -800, true)]
    [InlineData(MAIN_ICON_KIND.SMILE, 100, 120, 2, true)]
    [InlineData(MAIN_ICON_KIND.COMPANY_RANK, 200, 140, 3, true)]
    [InlineData(MAIN_ICON_KIND.MONEY, 190, 60, 1500, false)]
    public void APictureFliesToItsCounterClearOfTheOtherPlates(MAIN_ICON_KIND kind, int x, int y, int amount, bool clear)
    {
        TownOverlayPacks.Load(recorder_);
        camera_.Scale = 100;
        camera_.SetX(0);
        camera_.SetY(0);
        // The bar with the money; the rank's plate at the left under it, the smiles' at the right, the cards below that.
        host_.Plates = [(0, 0, 240, 20), (0, 22, 80, 18), (160, 22, 80, 18), (160, 42, 80, 66)];
        host_.IconTargets = new[] { (2, 24), (130, 3), (162, 24) };
        (int X, int Y) target = host_.IconTargets[(int)kind];
        icons_.AddIcon(kind, x, y, amount);
        var frames = _flight();
        var others = host_.Plates.Select(p => new FrameLook.Box(p.X, p.Y, p.X + p.Width, p.Y + p.Height))
            .Where(p => p.Intersect(new FrameLook.Box(target.X, target.Y, target.X + 14, target.Y + 14)).IsEmpty).ToArray();
        int over = frames.Count(f => others.Any(p => !p.Intersect(new FrameLook.Box(f[0].X, f[0].Y, f[0].X + f[0].W, f[0].Y + f[0].H)).IsEmpty));
        Assert.True(clear ? over == 0 : over > 0, over + " frames over the other plates");
        DrawRecorder.Pic end = amount > 0 ? frames[^1][0] : frames[0][0];
        Assert.True(System.Math.Abs(end.X - target.X) <= 2 && System.Math.Abs(end.Y - target.Y) <= 2, "the picture ends at " + end);
    }

    [Fact]
    public void SmilePointsAndTheMainGymsRankExperienceAreCreditedToTheirAccountsAtOnce()
    {
        using var tables = new Pugilora.Tests.game.data.MasterArchive();
        global::game.ITownWidgets.Current = TownWidgets.INSTANCE;
        global::game.ManagerBuilding town = global::game.ManagerBuilding.GetInstance(true);
        town.Init(global::game.BuildingClasses.KINDS);
        global::game.Building gym = town.GetBuilding(global::data.BuildingData.ID.GYM)!;
        int exp = gym.Exp;
        company_.SmilePoint = 10;
        icons_.AddIcon(MAIN_ICON_KIND.SMILE, 0, 0, 25);
        icons_.AddIcon(MAIN_ICON_KIND.COMPANY_RANK, 0, 0, 7);
        icons_.AddIcon(MAIN_ICON_KIND.SMILE, 0, 0, -4);
        Assert.Equal((31, exp + 7, 350_000L), (company_.SmilePoint, gym.Exp, company_.Money));

        for (int step = 0; step < 30; step++)
        {
            icons_.Step();
        }
        Assert.Equal((0, 31, exp + 7), (icons_.Icons.Count, company_.SmilePoint, gym.Exp));
    }

    [Fact]
    public void AZeroAmountKeepsItsPointAsAScreenPointAndCreditsNothing()
    {
        icons_.AddIcon(MAIN_ICON_KIND.MONEY, 200, 160, 0);
        Assert.Equal((200, 160), (icons_.Icons[0].StartX, icons_.Icons[0].StartY));
        Assert.Equal((200, 160), _point(icons_.Icons[0]));
        for (int step = 1; step <= 30; step++)
        {
            icons_.Step();
        }
        Assert.Equal((0, 350_000L), (icons_.Icons.Count, company_.Money));
    }

    [Fact]
    public void WithoutAHeadUpDisplayAnIconIsNotDrawnButArrivesAllTheSame()
    {
        TownOverlayPacks.Load(recorder_);
        host_.IconTargets = null;
        icons_.AddIcon(MAIN_ICON_KIND.MONEY, 200, 160, 1500);
        for (int step = 0; step < 29; step++)
        {
            icons_.Step();
            _frame();
        }
        Assert.Empty(recorder_.Pictures());
        Assert.False(icons_.Icons[0].TryGetPoint(out _, out _));
        icons_.Step();
        Assert.Equal((0, 351_500L), (icons_.Icons.Count, company_.Money));
    }

    // A smile gain and a gain of money saved at step 29 and 0 by a game that credited gains on arrival, and a loss at 29.
    private static byte[] _earlierBody() =>
    [
        .. Hex("00 00 00 03"), .. _name("form.GettingIconSmileSub"), .. _name("form.GettingIconMoneySub"), .. _name("form.GettingIconMoneySub"),
        // start x, start y, counter, kind, amount: the gain's start a screen point, the loss's a town point
        .. Hex("FF FF FF 79 FF FF FF C4  00 00 00 1D  00 00 00 02  00 00 00 03"),
        .. Hex("00 00 00 C8 00 00 00 A0  00 00 00 1D  00 00 00 01  FF FF FC E0"),
        .. Hex("00 00 00 96 00 00 00 96  00 00 00 00  00 00 00 01  00 00 05 DC"),
    ];

    [Fact]
    public void ASaveWritesTheLossesInFlightWithTheirClassesAndNoGainSinceGainsAreCreditedAlready()
    {
        icons_.AddIcon(MAIN_ICON_KIND.SMILE, 10, 20, 3);
        icons_.AddIcon(MAIN_ICON_KIND.MONEY, 200, 160, -800);
        for (int step = 0; step < 29; step++)
        {
            icons_.Step();
        }
        icons_.AddIcon(MAIN_ICON_KIND.MONEY, 200, 160, 1500);
        icons_.AddIcon(MAIN_ICON_KIND.COMPANY_RANK, 200, 160, 0);
        company_.SmilePoint = 0;
        long money = company_.Money;

        (byte[] bytes, ManagerGettingIcons loaded) = RoundTrip(icons_, () => new ManagerGettingIcons(), (m, s) => m.SaveOrLoad(s));

        Assert.Equal([.. Hex("00 00 00 02"), .. _name("form.GettingIconMoneySub"), .. _name("form.GettingIconPopularSub"),
            .. Hex("00 00 00 C8 00 00 00 A0  00 00 00 1D  00 00 00 01  FF FF FC E0"),
            .. Hex("00 00 00 C8 00 00 00 A0  00 00 00 00  00 00 00 00  00 00 00 00")], bytes);
        // Loading neither rings nor charges again.
        Assert.Equal((0, money), (company_.SmilePoint, company_.Money));
        loaded.Step();
        Assert.Equal(new[] { typeof(GettingIconPopularSub) }, loaded.Icons.Select(i => i.GetType()));
        Assert.Equal((0, money), (company_.SmilePoint, company_.Money));
    }

    [Fact]
    public void AnEarlierBodysGainsInFlightAreCreditedOnceAsItLoadsAndFlyOn()
    {
        company_.SmilePoint = 0;
        var loaded = new ManagerGettingIcons();
        Load(_earlierBody(), loaded.SaveOrLoad);

        Assert.Equal(new[] { typeof(GettingIconSmileSub), typeof(GettingIconMoneySub), typeof(GettingIconMoneySub) }, loaded.Icons.Select(i => i.GetType()));
        Assert.Equal((3, 351_500L), (company_.SmilePoint, company_.Money));
        // Saved again, only the loss is written: the gains are the company's now, and a second load credits none.
        byte[] again = Save(loaded.SaveOrLoad);
        Assert.Equal([.. Hex("00 00 00 01"), .. _name("form.GettingIconMoneySub"), .. Hex("00 00 00 C8 00 00 00 A0  00 00 00 1D  00 00 00 01  FF FF FC E0")], again);
        // The icons saved at 29 arrive on the next step, the gains not credited a second time, the loss not charged again.
        loaded.Step();
        Assert.Single(loaded.Icons);
        for (int step = 0; step < 30; step++)
        {
            loaded.Step();
        }
        Assert.Equal((0, 3, 351_500L), (loaded.Icons.Count, company_.SmilePoint, company_.Money));
    }

    private static byte[] _name(string name) =>
        [.. Hex("00 00 00 " + name.Length.ToString("X2", System.Globalization.CultureInfo.InvariantCulture)), .. System.Text.Encoding.ASCII.GetBytes(name)];

    [Fact]
    public void DrawnFramesOfIconsInFlightAllocateNothing()
    {
        TownOverlayPacks.Load(recorder_);
        host_.IconTargets = null;
        icons_.AddIcon(MAIN_ICON_KIND.MONEY, 200, 160, 1500);
        icons_.AddIcon(MAIN_ICON_KIND.SMILE, 200, 160, -12);
        void Frame()
        {
            _frame();
            recorder_.Device.ClearRecords();
        }

        Assert.Equal(0, SteadyState.BytesPerWindow(Frame));
    }

    // Placed on the view and weighed against the top display's plates, step after step of their flights.
    [Fact]
    public void IconsPlacedAgainstThePlatesAllocateNothing()
    {
        TownOverlayPacks.Load(recorder_);
        host_.Plates = [(0, 0, 240, 20), (148, 38, 92, 34)];
        icons_.AddIcon(MAIN_ICON_KIND.MONEY, 200, 160, 1500);
        icons_.AddIcon(MAIN_ICON_KIND.SMILE, 200, 160, -12);
        int steps = 0;
        void Frame()
        {
            if (++steps % 20 == 0)
            {
                icons_.Step();
            }
            _frame();
            recorder_.Device.ClearRecords();
        }

        Assert.Equal(0, SteadyState.BytesPerWindow(Frame));
    }
}

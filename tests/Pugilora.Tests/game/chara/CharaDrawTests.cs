using System;
using System.Linq;
using data;
using ext.util;
using Pugilora.Engine;
using Pugilora.Tests.game.town;
using velmo.quarn;
using velmo.quarn.graphics;
using Xunit;
using ManagerChara = global::game.ManagerChara;

namespace Pugilora.Tests.game.chara;

/// <summary>Where a figure's cell and the selection's hand are drawn, and who is not drawn.</summary>
public class CharaDrawTests : IDisposable
{
    private readonly CharaTownFake town_ = new CharaTownFake();
    private readonly RecordingGraphicsDevice device_ = new RecordingGraphicsDevice(240, 320);
    private readonly Graphics g_;

    public CharaDrawTests()
    {
        RenderHost.Device = device_;
        g_ = new Graphics();
        g_.ResetRender();
    }

    public void Dispose() => town_.Dispose();

    private static TestChara _standing(float x)
    {
        var chara = new TestChara { IsVisible = true, PosX = x };
        chara.Init();
        return chara;
    }

    [Fact]
    public void TheCellHangsFromTheFiguresFeetWithTheOffsetsAdded()
    {
        TestChara chara = _standing(100.7f);
        chara.PosY = 290.5f;

        chara.Draw(g_, 5, -7);

        Assert.Equal([(5 + 100 - 20, -7 + 290 - 40)], chara.Cells);
    }

    [Theory]
    [InlineData(-20f, true)]
    [InlineData(-21f, false)]
    [InlineData(260f, true)]
    [InlineData(261f, false)]
    public void OnlyACellThatReachesIntoTheViewIsDrawn(float x, bool isDrawn)
    {
        TestChara chara = _standing(x);

        chara.Draw(g_, 0, 0);

        Assert.Equal(isDrawn, chara.Cells.Count == 1);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AMemberOnAToolLeavesItsFigureToTheTool(bool isOnTool, int cells)
    {
        var member = new CharaMemberTests.Member { IsVisible = true, PosX = 100 };
        member.Init();
        member.SetTool(isOnTool);
        member.Draw(g_, 0, 0);
        Assert.Equal(cells, member.CellDraws);
    }

    // A figure wholly out of the view is not drawn, but what it carries may reach in and is: a dish (not
    // while eaten), equipment for the shop's counter, a wrapped present (not in bath clothes).
    [Theory]
    [InlineData(FoodData.ID.MAX, EquipmentData.ID.MAX, false, false, EnumData.CLOTHES_ID.PLAIN, false)]
    [InlineData((FoodData.ID)0, EquipmentData.ID.MAX, false, false, EnumData.CLOTHES_ID.PLAIN, true)]
    [InlineData((FoodData.ID)0, EquipmentData.ID.MAX, true, false, EnumData.CLOTHES_ID.PLAIN, false)]
    [InlineData(FoodData.ID.MAX, (EquipmentData.ID)0, false, false, EnumData.CLOTHES_ID.PLAIN, true)]
    [InlineData(FoodData.ID.MAX, EquipmentData.ID.MAX, false, true, EnumData.CLOTHES_ID.PLAIN, true)]
    [InlineData(FoodData.ID.MAX, EquipmentData.ID.MAX, false, true, EnumData.CLOTHES_ID.BATH, false)]
    public void AFigureOutOfTheViewShowsOnlyWhatItCarriesAndLeavesThePlainMode(FoodData.ID food, EquipmentData.ID equipment, bool isEating,
        bool isPresent, EnumData.CLOTHES_ID clothes, bool isItemDrawn)
    {
        using var tables = new Pugilora.Tests.game.data.MasterArchive();
        Resource.game = TownPacks.Load("game");
        // Far to the left, with its item near the view's edge; it enters under a fade another draw left.
        TestChara chara = _standing(-30);
        chara.Carry(food, equipment, isEating);
        chara.IsPresent = isPresent;
        chara.Clothes = clothes;
        g_.SetRenderMode(Graphics.OP_ADD, 100, 155);
        g_.FlushGLRender(false);
        device_.ClearRecords();

        chara.Draw(g_, 0, 0);
        g_.FlushGLRender(false);

        Assert.Empty(chara.Cells);
        Assert.Equal(isItemDrawn, device_.Draws.Count > 0);
        Assert.Equal((Graphics.OP_REPL, 255, 0), (g_.GetRenderModeOperator(), g_.GetRenderModeSrcRatio(), g_.GetRenderModeDstRatio()));
    }

    // A figure faded out whole is left out when all it draws takes the fade; a kind with a mode of its own
    // for a part (a lit bicycle's headlight) is drawn all the same. Either way the plain mode is left.
    [Theory]
    [InlineData(0, true, false)]
    [InlineData(0, false, true)]
    [InlineData(1, true, true)]
    [InlineData(255, true, true)]
    public void AFigureFadedOutWholeIsLeftOutWhenAllItDrawsTakesTheFade(int fade, bool onlyInFade, bool isDrawn)
    {
        TestChara chara = _standing(100);
        chara.Fade = fade;
        chara.OnlyInFade = onlyInFade;
        g_.SetRenderMode(Graphics.OP_ADD, 100, 155);

        chara.Draw(g_, 0, 0);

        Assert.Equal(isDrawn, chara.Cells.Count == 1);
        Assert.Equal((Graphics.OP_REPL, 255, 0), (g_.GetRenderModeOperator(), g_.GetRenderModeSrcRatio(), g_.GetRenderModeDstRatio()));
    }

    [Fact]
    public void AHiddenFigureOrOneNeverStartedIsNotDrawn()
    {
        TestChara hidden = _standing(100);
        hidden.IsVisible = false;
        var idle = new TestChara { IsVisible = true, PosX = 100 };

        hidden.Draw(g_, 0, 0);
        idle.Draw(g_, 0, 0);

        Assert.Empty(hidden.Cells);
        Assert.Empty(idle.Cells);
    }

    [Theory]
    [InlineData(EnumData.FLOOR_ID.F2, EnumData.SEX.MAN, false)]
    [InlineData(EnumData.FLOOR_ID.F2, EnumData.SEX.WOMAN, true)]
    [InlineData(EnumData.FLOOR_ID.F1, EnumData.SEX.MAN, true)]
    public void AboveItsGroundFloorTheBathHouseShowsOnlyTheSideItShows(EnumData.FLOOR_ID floor, EnumData.SEX side, bool isDrawn)
    {
        TestChara woman = _standing(100);
        woman.Sex = EnumData.SEX.WOMAN;
        woman.Put(BuildingData.ID.BATH, floor);
        town_.BathSide = side;

        woman.Draw(g_, 0, 0);

        Assert.Equal(isDrawn, woman.Cells.Count == 1);
    }

    [Fact]
    public void TheHandOverTheSelectedFigureBobsByThreePixelsOverTwelveFrames()
    {
        Resource.game = TownPacks.Load("game");
        var roster = new ManagerChara();
        var chara = new TestChara { IsVisible = true, PosX = 100 };
        roster.AddChara(chara);
        chara.Init();
        roster.SelectingCharaUid = chara.UniqueId;

        float handTop(int counter, int ofsY = 0)
        {
            town_.Counter = counter;
            device_.ClearRecords();
            roster.DrawIcon(g_, 0, ofsY);
            Assert.NotEmpty(device_.Positions);
            return device_.Positions.Min(p => p.Y);
        }

        float rest = handTop(0);
        // the device's y may run either way: ten pixels of offset tell which
        float down = (handTop(0, 10) - rest) / 10;
        Assert.Equal(1, Math.Abs(down));
        Assert.Equal(rest + 3 * down, handTop(3));
        Assert.Equal(rest - 3 * down, handTop(9));
        Assert.Equal(rest, handTop(12));
        Assert.Equal(0, chara.IconDraws);
    }

    [Fact]
    public void TheHandOverTheFollowedBoxerIsOneFrameOfItsStripTurningWithTheCounter()
    {
        using var tables = new Pugilora.Tests.game.data.MasterArchive();
        Resource.game = TownPacks.Load("game");
        velmo.quarn.ui.Image hand = Res.GetImage(Res.RESGAME_IMG.HAND_ICON_ROT)!;
        ManagerChara roster = ManagerChara.GetInstance(true);
        var boxer = new global::game.CharaBoxer();
        boxer.Init(CharaData.ID.ﾎﾞｸｻｰ0);
        boxer.IsVisible = true;
        boxer.PosX = 100;
        boxer.PosY = 200;
        roster.AddChara(boxer);
        roster.SetLockOnChara(boxer.CharaId);

        // The hand is all the boxer's icon pass draws here: its span on the screen and in the picture.
        (float Width, float Cell, float U) handAt(int counter)
        {
            town_.Counter = counter;
            device_.ClearRecords();
            boxer.DrawIcon(g_, 0, 0);
            Assert.NotEmpty(device_.Positions);
            return (device_.Positions.Max(p => p.X) - device_.Positions.Min(p => p.X),
                device_.TexCoords.Max(t => t.X) - device_.TexCoords.Min(t => t.X), device_.TexCoords.Min(t => t.X));
        }

        (float width, float cell, float first) = handAt(0);
        // The device's pixels may carry a fraction of snapping; a whole strip would be six times as wide.
        Assert.InRange(width, hand.GetWidth() / 6f - 1, hand.GetWidth() / 6f + 1);
        // Four frames on, the next cell of the strip; after the sixth the first comes back.
        Assert.Equal(first + cell, handAt(4).U, 0.001f);
        Assert.Equal(first, handAt(24).U, 0.001f);
    }

    [Fact]
    public void DrawingTheFiguresAndTheirMarksAllocatesNothingOnceWarm()
    {
        Resource.game = TownPacks.Load("game");
        var roster = new ManagerChara();
        for (int i = 0; i < 8; i++)
        {
            var chara = new global::game.Chara { IsVisible = true, PosX = 30 * i };
            roster.AddChara(chara);
            chara.Init();
        }
        var fading = (global::game.Chara)roster.Charas[2];
        fading.GetOffCar(60, 330, BuildingData.ID.MAX);
        fading.GotoNextState();
        roster.SelectingCharaUid = 3;
        void paint()
        {
            town_.Counter++;
            roster.Update();
            for (int i = 0; i < roster.Charas.Count; i++)
            {
                roster.Charas[i].Draw(g_, 0, 0);
            }
            roster.DrawIcon(g_, 0, 0);
            device_.ClearRecords();
        }
        for (int i = 0; i < 100; i++)
        {
            paint();
        }

        Assert.Equal(0, SteadyState.BytesPerWindow(paint));
    }
}

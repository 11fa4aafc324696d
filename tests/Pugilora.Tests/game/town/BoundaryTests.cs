using System;
using System.Collections.Generic;
using System.IO;
using data;
using Pugilora.Content;
using Pugilora.Tests.architecture;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;
using Boundary = global::game.Boundary;
using ManagerBoundary = global::game.ManagerBoundary;
using SIDE = ext.util.EnumData.TOWN_SIDE;
using STATE = global::game.Boundary.STATE;
using TOWN_SCREEN = global::game.TOWN_SCREEN;

namespace Pugilora.Tests.game.town;

/// <summary>The town's two edges: their places, the extension's five steps that open a lot, the touch and the save.</summary>
public class BoundaryTests : IDisposable
{
    private readonly BuildingTown town_ = new BuildingTown();
    private readonly ManagerBoundary edges_;

    public BoundaryTests()
    {
        edges_ = ManagerBoundary.GetInstance();
    }

    public void Dispose() => town_.Dispose();

    // The hammering shows its frames 0 to n − 1 and is done on the update its counter reaches n.
    private int Hammer => Resource.building!.GetMaxFrame((int)Res.RESBUILDING_SEB.WORKER_HAMMER);

    private int Smoke => Resource.effect!.GetMaxFrame((int)Res.RESEFFECT_SEB.DESTRUCT_SMOKE);

    [Fact]
    public void TheEdgesBackLayerEndsInOutlinesSoNothingOnItIsCutAtTheTownsEnd()
    {
        string assets = Path.Combine(ReferenceScan.RepositoryRoot, "assets");
        (int w, int h, uint[] pixels) = PixelArt.Read(Path.Combine(assets, "packs", "bg", "img", "boundary.pix"), Palette.Read(Path.Combine(assets, "palette.txt")));
        const uint OUTLINE = 0x14101C;
        // The back layer is the sheet's left 200 columns; its outer column is the town's end (mirrored on the right).
        foreach (int x in new[] { 0, 199 })
        {
            for (int y = 0; y < h; y++)
            {
                uint argb = pixels[y * w + x];
                Assert.True(argb >> 24 == 0 || (argb & 0xFFFFFF) == OUTLINE, "cut off at (" + x + ", " + y + "): " + argb.ToString("X8"));
            }
        }
    }

    [Fact]
    public void TheEdgesStandAtTheOpenTownsEnds()
    {
        Assert.Equal((-200, 440 - 220), (edges_.GetX(SIDE.LEFT), edges_.GetX(SIDE.RIGHT)));
        town_.Manager.AddBuildingNum(SIDE.LEFT);
        edges_.UpdatePos();
        Assert.Equal(-440, edges_.GetX(SIDE.LEFT));
    }

    [Theory]
    [InlineData(SIDE.LEFT, -1)]
    [InlineData(SIDE.RIGHT, 1)]
    public void AnExtensionWalksHammersSlidesTheFenceLeavesAndOpensALotUnderTheSmoke(SIDE side, int sign)
    {
        Boundary edge = edges_[side];
        edge.StartExpand();
        var states = new List<(STATE state, int frames)>();
        int lots = town_.Manager.GetBuildingNum(side);
        int maxSlide = 0, totalFrames = 0;
        bool ended = false;
        while (!ended && totalFrames < 1000)
        {
            STATE s = edge.CurrentState;
            ended = edge.Update();
            totalFrames++;
            if (states.Count == 0 || states[^1].state != s) states.Add((s, 0));
            states[^1] = (s, states[^1].frames + 1);
            maxSlide = Math.Max(maxSlide, Math.Abs(edge.BoundaryPlusX));
            if (s == STATE.EXPAND_WALK && edge.CurrentState == STATE.EXPAND_ATTACK)
            {
                // The workers have reached the fence.
                Assert.Equal((-96 * sign, 10, -40 * sign, -6), edge.WorkerOffsets);
            }
            if (s == STATE.EXPAND_MOVE_BORDER && edge.CurrentState == STATE.EXPAND_CHARA_OUT)
            {
                Assert.Equal(200 * sign, edge.BoundaryPlusX);
            }
            if (s == STATE.EXPAND_CHARA_OUT && edge.CurrentState == STATE.EXPAND_APPEAR_GROUND)
            {
                Assert.Equal((-96 * sign + 200 * sign, -40 * sign + 200 * sign), (edge.WorkerOffsets.x, edge.WorkerOffsets.frontX));
            }
        }
        Assert.Equal(new[] { (STATE.EXPAND_WALK, 30), (STATE.EXPAND_ATTACK, Hammer + 1), (STATE.EXPAND_MOVE_BORDER, 15), (STATE.EXPAND_CHARA_OUT, 30), (STATE.EXPAND_APPEAR_GROUND, Smoke) },
            states.ToArray());
        Assert.Equal((STATE.STAY, lots + 1, 1, 0, -1, false), (edge.CurrentState, town_.Manager.GetBuildingNum(side), town_.Play.TownSizeUpdates, edge.BoundaryPlusX,
            edge.FrameNumSmoke, edge.IsVisibleWorkerFront));
        Assert.Equal(200, maxSlide);
    }

    [Fact]
    public void StartingDuringAnExtensionIsIgnored()
    {
        Boundary edge = edges_[SIDE.RIGHT];
        edge.StartExpand();
        for (int i = 0; i < 33; i++) edge.Update();
        Assert.Equal(STATE.EXPAND_ATTACK, edge.CurrentState);
        edge.StartExpand();
        Assert.Equal(STATE.EXPAND_ATTACK, edge.CurrentState);
    }

    private void _placed(Boundary edge)
    {
        // The button can be tapped where its update placed it; an unlocked side shows it by the back worker.
        edge.IsLockedExtension = false;
        edge.Update();
        edge.Place();
    }

    // The walk starts with the lot's purchase, which the screen asks of the play: however the screen
    // closes, the edge starts nothing of its own (a second start would take the lot twice).
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheButtonOpensTheExtensionScreenWithTheNextLotsPriceAndItsClosingStartsNothing(bool back)
    {
        Boundary edge = edges_[SIDE.RIGHT];
        _placed(edge);
        var button = (FakeButton)edge.Button;
        Assert.True(edges_.OnTouch(button.X + 5, button.Y + 5));
        FakeScreen screen = town_.Play.Screens[^1];
        Assert.Equal((TOWN_SCREEN.TOWN_EXTENSION, BuildingData.ID.BATH, BuildingData.Get(BuildingData.ID.BATH).expandTownCost_),
            (screen.Kind, screen.Building!.BuildingId, screen.Value));
        Assert.Equal(BuildingData.Get(BuildingData.ID.BATH).expandTownCost_, edge.NextLotPrice);
        screen.IsSelectBack = back;
        Assert.False(edges_.Update());
        Assert.Equal(STATE.STAY, edge.CurrentState);
    }

    [Fact]
    public void WhileAnExtensionRunsATapWhereItsHiddenButtonStoodOpensNothing()
    {
        // Paid for once, the lot would be asked for again at the same price and the running extension begun anew.
        Boundary edge = edges_[SIDE.RIGHT];
        _placed(edge);
        var button = (FakeButton)edge.Button;
        edge.StartExpand();
        for (int i = 0; i < 5; i++) edges_.Update();
        Assert.False(edge.IsButtonShown);
        Assert.False(edges_.OnTouch(button.X + 5, button.Y + 5));
        Assert.Empty(town_.Play.Screens);
    }

    [Fact]
    public void AFullSideTakesNoTap()
    {
        for (int i = 0; i < 5; i++) town_.Manager.AddBuildingNum(SIDE.RIGHT);
        Boundary edge = edges_[SIDE.RIGHT];
        edge.IsLockedExtension = false;
        edge.Update();
        edge.DrawBack(new velmo.quarn.graphics.Graphics(), 0, 0);
        var button = (FakeButton)edge.Button;
        Assert.False(edges_.OnTouch(button.X + 5, button.Y + 5));
        Assert.Empty(town_.Play.Screens);
    }

    [Fact]
    public void TheEdgesRoundTripTheirLocksAndStatesByteForByte()
    {
        edges_.UnlockExtensionButton(SIDE.LEFT);
        edges_.StartExpand(SIDE.RIGHT);
        for (int i = 0; i < 5; i++) edges_.Update();
        (byte[] bytes, ManagerBoundary loaded) = RoundTrip(edges_, () => new ManagerBoundary(), (m, s) => m.SaveOrLoad(s));
        // Per edge: the lock, then the state, its entry flag, its counter and the counter's maximum.
        Assert.Equal("00 00 00 00 00 00 00 00 00 00 00 00 00 00 " + "01 00 00 00 01 00 00 00 00 05 00 00 00 00", ToHex(bytes));
        Assert.Equal((false, STATE.EXPAND_WALK), (loaded[SIDE.LEFT].IsLockedExtension, loaded[SIDE.RIGHT].CurrentState));
        bytes[4] = 9;
        Assert.Throws<System.IO.InvalidDataException>(() => Load(bytes, s => new ManagerBoundary().SaveOrLoad(s)));
    }
}

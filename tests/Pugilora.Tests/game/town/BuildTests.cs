/*
 * Drives Build and Carpenter one Update call at a time and compares their state, offsets and saved
 * bytes with exact values. A site goes from BUILD through COMPLETE and WAIT back to NONE, and a
 * carpenter swaps between WALK and HAMMER, so elapsed time here is simply the number of updates.
 * The constructor fills shared static state (render device, packs, random source) before a test
 * creates its objects, and Dispose releases the tables before the host.
 */
using System;
using data;
using java.util;
using Pugilora.Engine;
using Pugilora.Tests.game.data;
using velmo.quarn.graphics;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;
using Build = global::game.Build;
using Carpenter = global::game.Carpenter;

namespace Pugilora.Tests.game.town;

/// <summary>
/// The construction site with the game's tables and packs: its work time, smoke and pause, the rise of
/// the new floor, the carpenters on their plank, and its save.
/// </summary>
public class BuildTests : IDisposable
{
    private readonly TownHostFake host_ = new TownHostFake();
    private readonly MasterArchive tables_;

    /// <summary>
    /// xUnit builds a new instance for each test case, so the random source restarts from the same
    /// seed each time and the rolls don't depend on which tests ran before.
    /// </summary>
    public BuildTests()
    {
        RenderHost.Device = new RecordingGraphicsDevice(64, 64);
        tables_ = new MasterArchive();
        Resource.building = TownPacks.Load("building");
        Resource.effect = TownPacks.Load("effect");
        MyFormEditor.Random.random_ = new JRandom(11);
    }

    public void Dispose()
    {
        tables_.Dispose();
        host_.Dispose();
    }

    [Theory]
    [InlineData(BuildingData.ID.GYM)]
    [InlineData(BuildingData.ID.RING)]
    [InlineData(BuildingData.ID.LABORATORY)]
    public void AConstructionCompletesOnceAfterItsWorkTheSmokeAndAPause(BuildingData.ID id)
    {
        var site = new Build(id);
        // The work time is seconds times frames per second, which lets the loop below name the
        // exact frame of each state change.
        int work = BuildingData.Get(id).buildSecond * cfg.MyConfig.FPS, smoke = Build.SmokeFrames;
        Assert.Equal(8, smoke);
        site.StartBuild(100);
        Assert.Equal((Build.STATE.BUILD, 0, 100), (site.State, site.GetAddY(1), site.NewFloorY));

        // Counting the completions as well as noting the frame catches a site that reports true a
        // second time in the frames left after it finished.
        int completedAt = -1, completions = 0;
        for (int frame = 1; frame <= work + smoke + 40; frame++)
        {
            if (site.Update())
            {
                completedAt = frame;
                completions++;
            }
            if (frame == work / 2)
            {
                // Halfway through the work a floor has risen 20 of its 40 pixels.
                Assert.Equal((Build.STATE.BUILD, 20), (site.State, site.GetAddY(1)));
            }
            if (frame == work)
            {
                // The rise scales with the argument: 40 pixels for one floor and 80 for two once
                // the work is done.
                Assert.Equal((Build.STATE.COMPLETE, 40, 80), (site.State, site.GetAddY(1), site.GetAddY(2)));
            }
            if (frame == work + smoke)
            {
                Assert.Equal((Build.STATE.WAIT, 40), (site.State, site.GetAddY(1)));
            }
        }

        // Update returns true one second of frames after the smoke ends, so the loop's 40 extra
        // frames have to cover that pause.
        Assert.Equal((work + smoke + cfg.MyConfig.FPS, 1), (completedAt, completions));
        Assert.Equal(Build.STATE.NONE, site.State);
    }

    [Fact]
    public void TheNewFloorOfAnExtensionIsTheBuildingsRoomFloorAndTheRingsRingFloor()
    {
        Assert.IsType<form.BuildingFloorRoomGymSub>(new Build(BuildingData.ID.GYM2).NewFloor);
        Assert.IsType<form.BuildingFloorRoomBathSub>(new Build(BuildingData.ID.BATH).NewFloor);
        Assert.IsType<form.BuildingFloorRingSub>(new Build(BuildingData.ID.RING).NewFloor);
        Assert.Equal(255, new Build(BuildingData.ID.SHOP).NewFloor.OutsideAlpha);
    }

    /// <summary>
    /// A step is 8 pixels and the turn comes after it, so the carpenter overshoots before facing
    /// back: 160 + 8 = 168 now faces left, 0 - 8 = -8 now faces right, and 48 lies between the ends
    /// and keeps its direction.
    /// </summary>
    [Theory]
    // walking right from 160 steps past the end and turns; walking left from 0 steps below it and turns
    [InlineData(true, 160, 168, false)]
    [InlineData(false, 0, -8, true)]
    [InlineData(true, 40, 48, true)]
    public void ACarpenterTurnsRoundPastTheEndsOfItsPlank(bool isRight, int from, int to, bool facingRightAfter)
    {
        // A seed whose first roll of 0..16 is not 0, so that the step is a plain walk.
        MyFormEditor.Random.random_ = new JRandom(1);
        var carpenter = new Carpenter { X = from };
        carpenter.SetWalking(isRight);

        carpenter.Update();

        Assert.Equal((to, facingRightAfter, Res.RESBUILDING_SEB.WORKER_WALK), (carpenter.X, carpenter.IsRight, carpenter.SebId));
    }

    [Fact]
    public void ACarpenterHammersForTheWholeSequenceThenWalksOn()
    {
        var carpenter = new Carpenter();
        int hammerFrames = Resource.building!.seb[(int)Res.RESBUILDING_SEB.WORKER_HAMMER]!.GetMaxFrame();
        // Hammering starts on a random roll, so the wait is bounded; the assertion after the loop
        // tells a real start from an exhausted guard.
        int guard = 0;
        while (carpenter.State != Carpenter.STATE.HAMMER && guard++ < 1000)
        {
            carpenter.Update();
        }
        Assert.Equal(Carpenter.STATE.HAMMER, carpenter.State);
        int x = carpenter.X;
        for (int i = 0; i < hammerFrames; i++)
        {
            Assert.Equal(Carpenter.STATE.HAMMER, carpenter.State);
            carpenter.Update();
        }

        // The update that ends the hammering changes the state without taking a step, so X is
        // unchanged, and the counter still holds the number of frames played.
        Assert.Equal((Carpenter.STATE.WALK, x, hammerFrames), (carpenter.State, carpenter.X, carpenter.AnimCounter));
    }

    [Fact]
    public void ASiteSavedMidWorkResumesWithItsCounterLineAndState()
    {
        var site = new Build(BuildingData.ID.GYM);
        site.StartBuild(-1);
        for (int i = 0; i < 37; i++)
        {
            site.Update();
        }

        (byte[] bytes, Build loaded) = RoundTrip(site, () => new Build(BuildingData.ID.GYM), (b, s) => b.SaveOrLoad(s));

        // Three big-endian 32-bit integers in order: the counter 37 (hex 25), the floor line -1
        // (all bits set) and the state BUILD as 1.
        Assert.Equal("00 00 00 25 FF FF FF FF 00 00 00 01", ToHex(bytes));
        Assert.Equal((37, -1, Build.STATE.BUILD, site.GetAddY(3)), (loaded.BuildCounter, loaded.NewFloorY, loaded.State, loaded.GetAddY(3)));
    }

    [Fact]
    public void ASiteInAnUnknownStateIsABadSave()
    {
        var site = new Build(BuildingData.ID.GYM);

        // Counter and line are zero, which leaves the state value 7 as the reason for the
        // exception.
        Assert.Throws<System.IO.InvalidDataException>(() => Load(Hex("00 00 00 00 00 00 00 00 00 00 00 07"), site.SaveOrLoad));
    }
}

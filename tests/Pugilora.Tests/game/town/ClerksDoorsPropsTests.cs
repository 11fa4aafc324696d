/*
 * Ticks a shop clerk, the laboratory's two researchers, a room door, a street door and a smoke
 * puff update by update, and checks their frames, places, states and saved bytes. The constructor
 * fills the static slots these actors draw on (render device, tables, sprite packs, random
 * generator) before a test builds any of them. A request such as SetState or RequestOpen is
 * followed by Update calls, and the checks count exactly which update shows its effect. The save
 * tests compare bytes and then the loaded copy, and the last test runs everything together to
 * measure allocation.
 */
using System;
using data;
using java.util;
using Pugilora.Engine;
using Pugilora.Tests.game.data;
using velmo.quarn;
using velmo.quarn.graphics;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;
using Door = global::game.Door;
using DoorEntrance = global::game.DoorEntrance;
using LaboCharas = global::game.LaboCharas;
using ShopClerk = global::game.ShopClerk;
using ToolAppearanceEffect = global::game.ToolAppearanceEffect;

namespace Pugilora.Tests.game.town;

/// <summary>The clerks, the researchers, the doors and the smoke puff, ticked with the game's packs and tables.</summary>
public class ClerksDoorsPropsTests : IDisposable
{
    private readonly TownHostFake host_ = new TownHostFake();
    private readonly MasterArchive tables_;

    public ClerksDoorsPropsTests()
    {
        RenderHost.Device = new RecordingGraphicsDevice(64, 64);
        tables_ = new MasterArchive();
        Resource.building = TownPacks.Load("building");
        Resource.effect = TownPacks.Load("effect");
        // A fixed seed makes the researchers' walks the same on each run, so the counts of steps
        // and stands checked below don't vary.
        MyFormEditor.Random.random_ = new JRandom(3);
    }

    public void Dispose()
    {
        tables_.Dispose();
        host_.Dispose();
    }

    [Theory]
    [InlineData(ShopClerk.TALK_ID.WELCOME)]
    [InlineData(ShopClerk.TALK_ID.GOODBYE)]
    public void AClerkKeepsItsLineForFortyUpdatesAndIsThenSilent(ShopClerk.TALK_ID talk)
    {
        BuildingData shop = BuildingData.Get(BuildingData.ID.SHOP);
        var clerk = new ShopClerk(176, BuildingData.ID.SHOP, false);
        Assert.Equal(-1, clerk.TalkCounter);
        clerk.StartTalk(talk);
        // The expected line comes from the shop's own table row. It must not be empty, or a silent
        // clerk would pass the checks in the loop.
        string line = Language.LT(talk == ShopClerk.TALK_ID.WELCOME ? shop.talkWelcome : shop.talkGoodbye);
        Assert.NotEqual("", line);
        // The count starts at 40, so it reads 39 after the first update and 1 after the
        // thirty-ninth. The fortieth goes straight to -1, the value of a clerk who has said
        // nothing, and clears the text with it; 0 is not seen.
        for (int update = 1; update < 40; update++)
        {
            clerk.Update();
            Assert.Equal((40 - update, line), (clerk.TalkCounter, clerk.TalkText));
        }
        clerk.Update();
        Assert.Equal((-1, ""), (clerk.TalkCounter, clerk.TalkText));
    }

    [Theory]
    [InlineData(ShopClerk.STATE.BOW, Res.RESBUILDING_SEB.GUESTS_OJIGI)]
    [InlineData(ShopClerk.STATE.RECEIVE, Res.RESBUILDING_SEB.GUESTS_RECEIVE)]
    public void ABowOrAHandOverPlaysOnceFromItsFirstFrameAndTheClerkStandsAgain(ShopClerk.STATE state, Res.RESBUILDING_SEB seb)
    {
        var clerk = new ShopClerk(40, BuildingData.ID.GYM, true);
        clerk.Update();
        Assert.Equal(Res.RESBUILDING_SEB.GUESTS_STAND, clerk.SebId);
        clerk.SetState(state);
        clerk.Update();
        Assert.Equal((seb, 0, state), (clerk.SebId, clerk.SebFrame, clerk.State));
        int frames = Resource.building!.GetMaxFrame((int)seb);
        Assert.Equal(4, frames);
        // With four frames, frame 0 shows on the first update after SetState and frames 1 to 3 on
        // the next three. The fifth update turns the state to STAY while the sequence is still the
        // old one, and the standing sequence comes back on the sixth.
        for (int f = 1; f < frames; f++)
        {
            clerk.Update();
            Assert.Equal((seb, f, state), (clerk.SebId, clerk.SebFrame, clerk.State));
        }
        clerk.Update();
        Assert.Equal(ShopClerk.STATE.STAY, clerk.State);
        clerk.Update();
        Assert.Equal(Res.RESBUILDING_SEB.GUESTS_STAND, clerk.SebId);
    }

    [Fact]
    public void WithoutFramesToPlayABowIsOverAtOnce()
    {
        // With no pack there is no frame count to wait for, so a single update must end the bow
        // instead of leaving the clerk bent for good.
        Resource.building = null;
        var clerk = new ShopClerk(112, BuildingData.ID.BATH, false);
        clerk.SetState(ShopClerk.STATE.BOW);
        clerk.Update();
        Assert.Equal(ShopClerk.STATE.STAY, clerk.State);
    }

    [Fact]
    public void APaidClerkBowsAndTheMoneyStartsWhereTheClerkStandsOnTheScreen()
    {
        var camera = global::game.Camera.GetInstance(global::game.Camera.FORM_ID.GAME);
        // The camera comes from GetInstance and may have been moved before, so its limits, zoom
        // and place are all set here. At 100 % a world pixel is a screen pixel, which keeps the
        // sum below a plain addition.
        camera.Init(150, 50);
        camera.UpdateMaxLR();
        camera.Scale = 100;
        camera.SetX(-300);
        camera.SetY(-60);
        var clerk = new ShopClerk(176, BuildingData.ID.SHOP, false);
        clerk.ReceveMoney(1500, 480, 200);
        Assert.Equal(ShopClerk.STATE.BOW, clerk.State);
        form.GettingIconSub icon = Assert.Single(global::game.ManagerGettingIcons.GetInstance().Icons);
        // The clerk's own 176 is added to the given 480 and the camera's offset to both axes: 480
        // + 176 - 300 = 356 and 200 - 60 = 140.
        Assert.Equal((1500, 480 + 176 - 300, 200 - 60), (icon.Value, icon.StartX, icon.StartY));
    }

    [Fact]
    public void AClerkSavesItsSequenceFrameTalkAndStateAndNotItsLine()
    {
        var clerk = new ShopClerk(176, BuildingData.ID.SHOP, false);
        clerk.StartTalk(ShopClerk.TALK_ID.WELCOME);
        clerk.SetState(ShopClerk.STATE.RECEIVE);
        clerk.Update();
        clerk.Update();
        (byte[] bytes, ShopClerk loaded) = RoundTrip(clerk, () => new ShopClerk(176, BuildingData.ID.SHOP, false), (c, s) => c.SaveOrLoad(s));
        // sequence 9, frame 1, 38 updates of talk left, then the state: RECEIVE, entered and seen, no wait
        Assert.Equal(Hex("00 00 00 09  00 00 00 01  00 00 00 26  00 00 00 02 00 00 00 00 00 00 00 00 00"), bytes);
        // The count of 38 is restored but the text is not part of the record, so a loaded clerk
        // has updates of talk left and an empty line.
        Assert.Equal((Res.RESBUILDING_SEB.GUESTS_RECEIVE, 1, 38, ShopClerk.STATE.RECEIVE), (loaded.SebId, loaded.SebFrame, loaded.TalkCounter, loaded.State));
        Assert.Equal("", loaded.TalkText);
    }

    // Seeds whose first roll of 0 to 138 is 0, so that the man's first walk goes nowhere.
    private static int _seedForFirstRoll(int roll)
    {
        // Each seed gets a fresh generator, because only its first number matters. The roll must
        // lie in 0 to 138: a remainder of 139 or more can't occur, so the search would find
        // nothing.
        for (int seed = 0; ; seed++)
        {
            if (new JRandom(seed).NextInt() % 139 == roll) return seed;
        }
    }

    [Fact]
    public void AResearcherWhoseTargetIsWhereHeStandsEndsHisWalkOnTheFirstUpdate()
    {
        // The generator has to be replaced before the researchers are built, so that its first
        // number is the one that decides the man's first target.
        MyFormEditor.Random.random_ = new JRandom(_seedForFirstRoll(0));
        var labo = new LaboCharas();
        Assert.Equal(LaboCharas.WALK_LEFT, labo.CharaPlusX(LaboCharas.CHARA_ID.MAN));
        labo.Update();
        Assert.Equal((LaboCharas.WALK_LEFT, LaboCharas.WALK_LEFT), (labo.TargetPlusX(LaboCharas.CHARA_ID.MAN), labo.CharaPlusX(LaboCharas.CHARA_ID.MAN)));
    }

    [Fact]
    public void ResearchersWalkTwoPixelsAStepToPlacesOnTheirFloorAndStandThereAWhile()
    {
        var labo = new LaboCharas();
        OtherCharaData man = OtherCharaData.Get(labo.Look(LaboCharas.CHARA_ID.MAN));
        OtherCharaData woman = OtherCharaData.Get(labo.Look(LaboCharas.CHARA_ID.WOMAN));
        Assert.Equal((OtherCharaData.ID.助手男, OtherCharaData.ID.助手女), (labo.Look(LaboCharas.CHARA_ID.MAN), labo.Look(LaboCharas.CHARA_ID.WOMAN)));
        Assert.Equal(man.sebIdStand_, labo.SebId(LaboCharas.CHARA_ID.MAN));
        int walks = 0, stands = 0;
        for (int update = 1; update <= 3000; update++)
        {
            // Each update is judged by the place (Item1) and the state (Item2) she had before it,
            // since Update may move her and choose a new state in the same call.
            var before = (labo.CharaPlusX(LaboCharas.CHARA_ID.WOMAN), labo.State(LaboCharas.CHARA_ID.WOMAN), labo.TargetPlusX(LaboCharas.CHARA_ID.WOMAN));
            labo.Update();
            Assert.Equal(update, labo.LoopCounter);
            int x = labo.CharaPlusX(LaboCharas.CHARA_ID.WOMAN);
            Assert.InRange(x, LaboCharas.WALK_LEFT, LaboCharas.WALK_RIGHT);
            // A state takes its sequence on its first update, the one after it was chosen.
            if (before.Item2 == LaboCharas.STATE_ID.ROAM_WALK)
            {
                Assert.Equal(woman.sebIdWalk_, labo.SebId(LaboCharas.CHARA_ID.WOMAN));
            }
            if (before.Item2 == LaboCharas.STATE_ID.ROAM_WALK && x != before.Item1)
            {
                walks++;
                // A step may be shorter than the full speed, as when the target is an odd number
                // of pixels away, so this is an upper bound and not an equality.
                Assert.True(Math.Abs(x - before.Item1) <= LaboCharas.WALK_SPEED);
                Assert.Equal(x > before.Item1, labo.IsRight(LaboCharas.CHARA_ID.WOMAN));
            }
            if (before.Item2 == LaboCharas.STATE_ID.ROAM_STAND)
            {
                stands++;
                Assert.Equal(before.Item1, x);
            }
        }
        // The checks in the loop sit behind conditions and would pass unseen if she never walked
        // or never stood, so both must have happened often.
        Assert.True(walks > 500 && stands > 100, walks + " steps, " + stands + " stands");
    }

    [Fact]
    public void ResearchersSaveTheirSequencesTargetsPlacesAndStates()
    {
        var labo = new LaboCharas();
        // Some updates first, so that the saved values are not merely those a new object starts
        // with.
        for (int i = 0; i < 37; i++) labo.Update();
        (byte[] bytes, LaboCharas loaded) = RoundTrip(labo, () => new LaboCharas(), (l, s) => l.SaveOrLoad(s));
        // three maps of two entries (key, value), then two states of 13 bytes
        Assert.Equal(3 * (4 + 2 * 8) + 2 * 13, bytes.Length);
        // The first map opens with its count of two entries, then the key 0.
        Assert.Equal(Hex("00 00 00 02 00 00 00 00"), bytes[..8]);
        foreach (LaboCharas.CHARA_ID id in new[] { LaboCharas.CHARA_ID.MAN, LaboCharas.CHARA_ID.WOMAN })
        {
            Assert.Equal((labo.SebId(id), labo.TargetPlusX(id), labo.CharaPlusX(id), labo.State(id)),
                (loaded.SebId(id), loaded.TargetPlusX(id), loaded.CharaPlusX(id), loaded.State(id)));
            // The facing has no place in the record, so a loaded researcher faces left whichever
            // way the saved one looked.
            Assert.False(loaded.IsRight(id));
        }
    }

    [Fact]
    public void ADoorTurnsBackFromTheFrameItReachedAndAnOpenDoorStaysOpen()
    {
        var door = new Door(Res.RESBUILDING_IMG.BUILDINGGYM_DOOR);
        Assert.Equal(3, door.MAX_ANIM_FRAME);
        door.RequestOpen();
        door.Update();
        Assert.Equal((Door.STATE.OPENING, 1), (door.State, door.FrameCounter));
        // The door is at frame 1 here, so one update closes it. Had closing begun from the fully
        // open frame 2, it would still be on its way.
        door.RequestClose();
        door.Update();
        Assert.Equal((Door.STATE.CLOSE, 0), (door.State, door.FrameCounter));
        door.RequestOpen();
        door.Update();
        door.Update();
        Assert.Equal((Door.STATE.OPEN, 2), (door.State, door.FrameCounter));
        door.RequestOpen();
        door.Update();
        Assert.Equal((Door.STATE.OPEN, 2), (door.State, door.FrameCounter));
        // One update takes the open door from frame 2 to 1, and the new request brings it back to
        // 2 on the next.
        door.RequestClose();
        door.Update();
        door.RequestOpen();
        door.Update();
        Assert.Equal((Door.STATE.OPEN, 2), (door.State, door.FrameCounter));

        (byte[] bytes, Door loaded) = RoundTrip(door, () => new Door(Res.RESBUILDING_IMG.BUILDINGGYM_DOOR), (d, s) => d.SaveOrLoad(s));
        // The state takes 13 bytes, as it does for a clerk or a researcher, and the frame counter
        // 4 more.
        Assert.Equal(Hex("00 00 00 02 01 00 00 00 00 00 00 00 00  00 00 00 02"), bytes);
        Assert.Equal((Door.STATE.OPEN, 2), (loaded.State, loaded.FrameCounter));
    }

    [Fact]
    public void AnEntranceDoorEasesFromWhereItIsToOpenInTenFramesHoweverOftenItIsAsked()
    {
        var door = new DoorEntrance(BuildingData.ID.GYM);
        door.RequestOpen();
        // The first update after a request leaves the door where it was, so a slide of ten frames
        // needs an eleventh update to arrive.
        for (int i = 0; i < 11; i++) door.Update();
        Assert.Equal((Door.STATE.OPEN, DoorEntrance.MAX_PLUS), (door.State, door.PlusX));
        door.RequestClose();
        for (int i = 0; i < 5; i++) door.Update();
        int half = door.PlusX;
        // Five updates into closing the door is somewhere between its ends; the range leaves the
        // exact curve of the easing open.
        Assert.InRange(half, 3, 8);

        int last = half;
        for (int frame = 0; frame < DoorEntrance.SLIDE_FRAMES; frame++)
        {
            // Asking again on each frame must not restart the slide, or the door would not be open
            // after SLIDE_FRAMES updates. It may neither move back nor jump on the first frame.
            door.RequestOpen();
            door.Update();
            Assert.InRange(door.PlusX, last, DoorEntrance.MAX_PLUS);
            if (frame == 0) Assert.Equal(half, door.PlusX);
            last = door.PlusX;
        }
        Assert.Equal(Door.STATE.OPEN, door.State);
        door.Update();
        Assert.Equal(DoorEntrance.MAX_PLUS, door.PlusX);
    }

    // The street door fades with its wall: faded out it draws nothing, else its leaves; a faded door leaves
    // the plain mode, a full one the mode it found.
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(128, true)]
    [InlineData(255, true)]
    public void AnEntranceDoorShowsItsLeavesUnlessFadedOutWithItsWall(int alpha, bool shows)
    {
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        var g = new Graphics();
        g.ResetRender();
        var entrance = new DoorEntrance(BuildingData.ID.GYM) { Alpha = alpha, PosX = 10, PosY = 5 };
        g.SetRenderMode(Graphics.OP_ADD, 100, 155);
        // Whatever is already batched goes out before the records are cleared, so that the
        // positions counted below come from the door alone.
        g.FlushGLRender(false);
        device.ClearRecords();

        entrance.Draw(g, 0, 0);
        g.FlushGLRender(false);

        Assert.Equal(shows, device.Positions.Count > 0);
        // Alpha 0 draws nothing and yet ends in the plain mode, like 1 and 128; only 255 keeps the
        // additive mode set above.
        Assert.Equal(alpha == 255 ? (Graphics.OP_ADD, 100, 155) : (Graphics.OP_REPL, 255, 0),
            (g.GetRenderModeOperator(), g.GetRenderModeSrcRatio(), g.GetRenderModeDstRatio()));
    }

    [Fact]
    public void TheSmokePuffEndsOnTheUpdateItsFrameReachesTheSequencesLength()
    {
        int frames = Resource.effect!.GetMaxFrame((int)Res.RESEFFECT_SEB.DESTRUCT_SMOKE);
        Assert.Equal(8, frames);
        var puff = new ToolAppearanceEffect(10, 20);
        // Seven updates answer false and the eighth true, when AnimFrame is 8, one past the last
        // frame index of 7.
        for (int i = 1; i < frames; i++) Assert.False(puff.Update());
        Assert.True(puff.Update());
        Assert.Equal(frames, puff.AnimFrame);
    }

    [Fact]
    public void ClerksResearchersAndDoorsAllocateNothingOnceWarmInUpdateAndDrawing()
    {
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        var g = new Graphics();
        g.ResetRender();
        Resource.builroom = TownPacks.Load("builroom");
        var table = new global::game.DiningTable { PosX = 30, PosY = 60 };
        var puff = new ToolAppearanceEffect(10, 20);
        var clerk = new ShopClerk(176, BuildingData.ID.SHOP, false);
        var labo = new LaboCharas();
        var door = new Door(Res.RESBUILDING_IMG.BUILDINGGYM_DOOR);
        var entrance = new DoorEntrance(BuildingData.ID.GYM);
        int frame = 0;
        void update()
        {
            // Requests alternate every 15 frames, and the two doors run in opposite directions.
            // The clerk is given a new line every 30 frames, before the 40 updates of the last one
            // are over.
            if (++frame % 30 == 0)
            {
                clerk.SetState(ShopClerk.STATE.BOW);
                clerk.StartTalk(ShopClerk.TALK_ID.GOODBYE);
                door.RequestOpen();
                entrance.RequestClose();
            }
            else if (frame % 15 == 0)
            {
                door.RequestClose();
                entrance.RequestOpen();
            }
            clerk.Update();
            labo.Update();
            door.Update();
            entrance.Update();
            puff.Update();
            clerk.Draw(g, 0, 40);
            labo.Draw(g, 0, 40);
            door.Draw(g, 20.5f, 40);
            // Switching between full and half alpha takes the entrance door through both ways of
            // drawing.
            entrance.Alpha = frame % 2 == 0 ? 255 : 128;
            entrance.Draw(g, 0, 0);
            table.Draw(g, 0, 0);
            puff.Draw(g, 0, 0);
            // Without this the recorded lists would grow with each frame, and their growth would
            // be counted as allocation.
            device.ClearRecords();
        }
        // Ten full rounds of 30 frames, so each kind of request has been made ten times before
        // anything is measured.
        for (int i = 0; i < 300; i++) update();
        Assert.Equal(0, Pugilora.Tests.SteadyState.BytesPerWindow(update, 60));
    }
}

/*
 * Follows the town's pop-up banners through their whole life: slide in, wait, rise, stay and fade,
 * all counted in updates. ManagerPopup keeps the queue, updates and draws its pop-ups and drops
 * the finished ones, while PopUpSub holds the motion and writes its own record. Drawing tests load
 * the overlay packs into the recorder first and read the banners back from its pictures.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using form;
using Pugilora.Tests.game.uikit.editor;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;
using ManagerPopup = global::game.ManagerPopup;

namespace Pugilora.Tests.game.town;

public class PopupTests : IDisposable
{
    private readonly DrawRecorder recorder_ = new DrawRecorder();
    private readonly TownHostFake host_ = new TownHostFake(ownScope: false);
    private readonly ManagerPopup popups_ = ManagerPopup.GetInstance();

    public void Dispose() => recorder_.Dispose();

    [Fact]
    public void APopUpSlidesInWaitsRisesStaysAndFadesIn152Updates()
    {
        popups_.AddPopup("ボクサーコース開始!");
        // Kept aside because the queue lets go of the pop-up in its last update, whose values are
        // still read below.
        PopUpSub popup = popups_.Popups[0];
        var seen = new Dictionary<int, (int x, int y, int alpha, PopUpSub.STATE_ID state)>();
        int update = 0;
        // The bound of 200 makes a pop-up that does not finish fail the count below instead of
        // hanging the test.
        while (popups_.Popups.Count == 1 && update < 200)
        {
            popups_.Update();
            update++;
            seen[update] = (popup.LeftX, popup.TopY, popup.Alpha, popup.StateId);
        }

        // The 30th update of the fade sets the opacity to 0 and ends the pop-up, which is dropped in that
        // update: a live pop-up is never at opacity 0.
        Assert.Equal(152, update);
        Assert.Empty(popups_.Popups);
        Assert.Equal((-110, 151, 255, PopUpSub.STATE_ID.FRAME_IN), seen[1]);
        // A phase's last update already shows the next state. The phases last 16, 30, 16, 60 and
        // 30 updates, so the changes come at 16, 46, 62 and 122, and the end at 152.
        Assert.Equal((0, 151, 255, PopUpSub.STATE_ID.WAIT_CENTER), seen[16]);
        Assert.Equal((0, 151, 255, PopUpSub.STATE_ID.MOVE_UP), seen[46]);
        Assert.Equal((0, 40, 255, PopUpSub.STATE_ID.STAY), seen[62]);
        Assert.Equal((0, 40, 255, PopUpSub.STATE_ID.FADE_OUT), seen[122]);
        Assert.True(seen[151].alpha > 0);
        Assert.Equal(0, seen[152].alpha);
        Assert.True(seen[47].y == 151 && seen[48].y < 151 && seen[61].y > 40, "the rise is eased over its 16 updates");
    }

    [Fact]
    public void PopUpsMoveEachByItselfAndAreDrawnInTheOrderTheyCame()
    {
        TownOverlayPacks.Load(recorder_);
        popups_.AddPopup("first");
        // Eight of the 16 updates of the slide: the first banner is still moving when the second
        // arrives, so their positions differ.
        for (int i = 0; i < 8; i++)
        {
            popups_.Update();
        }
        popups_.AddPopup("second");
        popups_.Update();

        Assert.Equal(new[] { "first", "second" }, popups_.Popups.Select(p => p.Message));
        Assert.True(popups_.Popups[0].LeftX > popups_.Popups[1].LeftX);
        popups_.Draw(recorder_.G);
        var banners = recorder_.Pictures().Where(p => p.Image == "SLIDE").ToArray();
        Assert.Equal(popups_.Popups.Select(p => (p.LeftX, p.TopY)), banners.Select(b => (b.X, b.Y)));
    }

    [Fact]
    public void APopUpsRecordIsItsMotionStateAndTheStartOfItsRise()
    {
        var popup = new PopUpSub("x");
        // The rise begins after update 46, so 50 updates leave the pop-up 4 into it. The message
        // is no part of the record, which is why the loaded one is made with another.
        for (int i = 0; i < 50; i++)
        {
            popup.Update();
        }

        (byte[] bytes, PopUpSub loaded) = RoundTrip(popup, () => new PopUpSub("y"), (p, s) => p.SaveOrLoad(s));

        // MOVE_UP, entered and set up, 4 updates in, no maximum; the rise started at 151.
        Assert.Equal(Hex("00 00 00 02 00 00 00 00 04 00 00 00 00 00 00 00 97"), bytes);
        Assert.Equal(PopUpSub.STATE_ID.MOVE_UP, loaded.StateId);
    }

    [Fact]
    public void APopUpAfterAFinishedOneStartsAsANewOneThoughTheQueueMakesItOfTheOld()
    {
        popups_.AddPopup("old");
        while (popups_.Popups.Count > 0)
        {
            popups_.Update();
        }
        var fresh = new PopUpSub("new");
        popups_.AddPopup("new");
        PopUpSub again = popups_.Popups[0];

        Assert.Equal(Save(fresh.SaveOrLoad), Save(again.SaveOrLoad));
        // Nothing of the old end position at y 40 remains; position and opacity are 0 until the
        // first update.
        Assert.Equal((0, 0, 0, "new"), (again.LeftX, again.TopY, again.Alpha, again.Message));
        // Fifty updates reach into the rise, where a start height left over from the old pop-up
        // would show in the record.
        for (int i = 0; i < 50; i++)
        {
            fresh.Update();
            popups_.Update();
        }
        Assert.Equal(Save(fresh.SaveOrLoad), Save(again.SaveOrLoad));
        Assert.Equal((fresh.LeftX, fresh.TopY, fresh.Alpha), (again.LeftX, again.TopY, again.Alpha));
    }

    [Fact]
    public void ThePopUpQueueLeavesNothingInASaveAndALoadEmptiesIt()
    {
        popups_.AddPopup("showing while saved");
        // Not even a count is written, so loading reads no bytes and just clears the queue.
        Assert.Empty(Save(popups_.SaveOrLoad));

        Load(Array.Empty<byte>(), popups_.SaveOrLoad);
        Assert.Empty(popups_.Popups);
    }

    [Fact]
    public void FramesOfShowingPopUpsAllocateNothing()
    {
        TownOverlayPacks.Load(recorder_);
        popups_.AddPopup("フィットネスコース開始!");
        popups_.AddPopup("ボクサーコース開始!");
        void Frame()
        {
            popups_.Update();
            popups_.Draw(recorder_.G);
            // Drops the recorded drawings so that the recorder's own lists do not grow from frame
            // to frame.
            recorder_.Device.ClearRecords();
        }

        Assert.Equal(0, SteadyState.BytesPerWindow(Frame));
        // Both being present shows that the measured frames stayed within the 152 updates of a
        // pop-up, so an empty queue was not what was measured.
        Assert.Equal(2, popups_.Popups.Count);
    }
}

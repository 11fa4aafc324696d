/*
 * Drives the notice form with key presses through EngineFormKit and checks what it shows, runs and
 * delivers. Gifts wait in the list of the VfVelmoService singleton, and the form takes them from
 * there one after another. A purchase notice works on an ApplyTask instead, which also sits in the
 * billing object's own list until the notice is closed. In both modes a first select only ends the
 * opening animation and a second one closes the item.
 */
using System;
using System.Collections.Generic;
using Pugilora.Tests.support;
using velmo.framework.billing;
using velmo.framework.service;
using velmo.quarn;
using Xunit;

namespace Pugilora.Tests.framework.core;

/// <summary>The notice form in gift mode: each gift shown or run in order, scripts checked first, and the close.</summary>
public class NoticeFormEngineTests : IDisposable
{
    private sealed class Notice : VfNoticeFormEngine
    {
        public readonly List<string> Ran = new List<string>();

        /// <summary>
        /// Records the call in place of running it, as the code, a bar and the arguments, with "-"
        /// for absent arguments.
        /// </summary>
        protected override void RunGiftScript(int[] code, int[]? args) =>
            Ran.Add(string.Join(",", code) + "|" + (args == null ? "-" : string.Join(",", args)));
    }

    private readonly ProgramScope scope_ = new ProgramScope();

    public void Dispose() => scope_.Dispose();

    /// <summary>
    /// The gifts must be in the service's list before the kit opens the form on it.
    /// </summary>
    private static (Notice, EngineFormKit) _open(params Gift[] gifts)
    {
        VfVelmoService.GetInstance().gifts.AddRange(gifts);
        var notice = new Notice { Mode = VfNoticeFormEngine.Modes.Gift };
        return (notice, new EngineFormKit(notice, true));
    }

    [Fact]
    public void GiftsAreShownAndRunInOrderAndBadScriptsAreSkipped()
    {
        VfNoticeFormEngine.GiftActions.Add(7);
        (Notice notice, EngineFormKit kit) = _open(
            new Gift(Gift.Creators.Compensation, "medal_3"),
            new Gift(Gift.Creators.Compensation, "@7, 1|unused|5,6|ignored"),
            new Gift(Gift.Creators.Push, "@9,1"),
            new Gift(Gift.Creators.Push, "@7,x"),
            new Gift(Gift.Creators.Push, "ring"));
        // The digits after the underscore are the count, so medal_3 is shown as three.
        Assert.Equal(("medal_3", 3, VfNoticeFormEngine.Modes.Compensation), (notice.Item, notice.Num, notice.Shown));
        Assert.Equal("medal_3 x 3", notice.GetItemName(notice.Item!, notice.Num));

        // A select before frame 50 only skips the animation.
        kit.Press(Canvas.KEY_SELECT);
        Assert.Equal(VfNoticeFormEngine.MAKET_ITEM_GET_END_FRAME2, notice.Frame);
        Assert.Equal("medal_3", notice.Item);
        kit.Press(Canvas.KEY_SELECT);
        Assert.Equal(new[] { "7,1|5,6" }, notice.Ran.ToArray());
        Assert.Null(notice.Item);

        // The refused and the malformed script leave the list and the push gift follows at once.
        kit.Frame();
        Assert.Equal(("ring", 1, VfNoticeFormEngine.Modes.Push), (notice.Item, notice.Num, notice.Shown));
        Assert.Single(notice.Ran);
        Assert.Empty(VfVelmoService.GetInstance().gifts);
    }

    [Fact]
    public void ALaterShownGiftStartsPartWayAndTheLastCloseEmptiesTheList()
    {
        (Notice notice, EngineFormKit kit) = _open(new Gift(Gift.Creators.Push, "ring_x"), new Gift(Gift.Creators.Push, "belt"));
        // A suffix that is no number gives a count of 0, whereas a name without a suffix, such as
        // ring above, counts as 1.
        Assert.Equal(0, notice.Num);
        // Sixty frames outlast the opening animation, so the next select closes the gift at once.
        for (int i = 0; i < 60; i++)
        {
            kit.Frame();
        }
        kit.Press(Canvas.KEY_SELECT);
        Assert.Equal("belt", notice.Item);
        // The second gift does not start at frame 0 but about a dozen frames in. It is therefore
        // still animating, and takes two presses to close.
        Assert.InRange(notice.Frame, 12, 13);
        kit.Press(Canvas.KEY_SELECT);
        kit.Press(Canvas.KEY_SELECT);
        Assert.Empty(VfVelmoService.GetInstance().gifts);
        Assert.Equal(velmo.quarn.ui.FormManagerBase.MODE_FINISH, kit.Form.GetProcessMode());
    }

    [Fact]
    public void APurchaseNoticeDeliversItsTaskOnceSeenAndStaysLockedUntilThen()
    {
        var billing = new Pugilora.Tests.framework.billing.TestBilling();
        billing.Init(new[] { Pugilora.Tests.framework.billing.TestBilling.Row(0, "0", "boost_on") });
        var item = billing.GetItem(0)!;
        var task = new velmo.framework.system.billing.ui.ApplyTask(item, velmo.framework.system.billing.ui.ApplyTask.TYPE_PROVISION, true);
        billing.AddApplyTask(task, false);
        // While the lock is set, UpdateApplyTask leaves the task in the list, as the single entry
        // below shows.
        task.lock_ = true;
        var notice = new Notice { Mode = VfNoticeFormEngine.Modes.Billing, applyTask_ = task };
        notice.SetItem(task.GetProductId(), 1);
        var kit = new EngineFormKit(notice, true);
        billing.UpdateApplyTask(false);
        Assert.Single(billing.GetApplyTaskList(false));
        Assert.Equal((VfNoticeFormEngine.Modes.Billing, "boost_on"), (notice.Shown, notice.GetItemName(notice.Item!, notice.Num)));
        kit.Press(Canvas.KEY_SELECT);
        Assert.False(item.provision_);
        // The closing press is what delivers: provision_ turns true, the product is reported once
        // and the task leaves the list.
        kit.Press(Canvas.KEY_SELECT);
        Assert.True(item.provision_);
        Assert.Empty(billing.GetApplyTaskList(false));
        Assert.Equal(new[] { "boost_on" }, billing.Provided.ToArray());
        Assert.Equal(velmo.quarn.ui.FormManagerBase.MODE_FINISH, kit.Form.GetProcessMode());
    }
}

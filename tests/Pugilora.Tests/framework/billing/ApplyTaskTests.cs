/*
 * Exercises ApplyTask on its own and in the queue of a TestBilling with three items. A task comes
 * either from an item of the table or from a payload text, and the tests cover reading, equality,
 * storing and delivery for these two kinds. Queue tests add tasks with AddApplyTask, run a pass
 * with UpdateApplyTask and look at what is left in the list. Each test opens a ProgramScope before
 * it makes the billing.
 */
using java.io;
using Pugilora.Tests.support;
using velmo.framework.system.billing.ui;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.framework.billing;

/// <summary>Delivery tasks: what a payload says, when two are equal, and how the queue carries them out.</summary>
public class ApplyTaskTests
{
    /// <summary>
    /// Only items 0 and 1 get a name; item 2 is left without one.
    /// </summary>
    private static TestBilling _billing()
    {
        var billing = new TestBilling();
        billing.Init(new[]
        {
            TestBilling.Row(0, "1", "medal_5"), TestBilling.Row(1, "1", "medal_100x20"), TestBilling.Row(2, "0", "boost_on"),
        });
        billing.GetItem(0)!.SetName("メダル5枚");
        billing.GetItem(1)!.SetName("メダル100枚");
        return billing;
    }

    /// <summary>
    /// A name after the comma wins; without it the name comes from the items, and medal_7, which no
    /// row offers, takes that of item 1. Text that is no number, or is missing, gives the amount 0.
    /// </summary>
    [Theory]
    [InlineData("medal_5,お詫び", "medal", "5", 5, "お詫び")]
    [InlineData("medal_5", "medal", "5", 5, "メダル5枚")]
    [InlineData("medal_7", "medal", "7", 7, "メダル100枚")]
    [InlineData("boost_off", "boost", "off", 0, "")]
    [InlineData("gem", "gem", "", 0, "")]
    public void AProductGiftReadsItsTypeAmountAndName(string payload, string type, string text, int amount, string name)
    {
        // The billing is not handed to the task, yet the task finds its item names: they share
        // state of the process, which is why the scope is opened first.
        using var scope = new ProgramScope();
        _billing();
        var task = new ApplyTask(payload);
        Assert.Equal((type, text, amount, name, true), (task.GetProvisionType(), task.provisionValueS_.Get(), task.GetProvisionValue(0), task.GetName(), task.IsGameApply()));
    }

    [Fact]
    public void TalkAndScriptPayloadsAndTheAmountsOfAnItem()
    {
        using var scope = new ProgramScope();
        TestBilling b = _billing();
        // Tabs part the fields: the character's number, the words, and a third field that neither
        // getter returns.
        var talk = new ApplyTask("12\tよく来たな\tdropped");
        Assert.Equal((12, "よく来たな"), (talk.GetTalkCharaId(), talk.GetTalkText()));
        Assert.True(new ApplyTask("@1,2").IsGiftScript());
        Assert.Throws<System.FormatException>(() => new ApplyTask("x\tsay"));
        var item = new ApplyTask(b.GetItem(1)!, ApplyTask.TYPE_PROVISION, true);
        // "medal_100x20" holds two amounts, parted by the x; "medal_5" holds one, and asking for
        // its second answers 0.
        Assert.Equal((100, 20), (item.GetProvisionValue(0), item.GetProvisionValue(1)));
        Assert.Equal(0, new ApplyTask(b.GetItem(0)!, ApplyTask.TYPE_PROVISION, true).GetProvisionValue(1));
        Assert.False(new ApplyTask("").Enable());
    }

    /// <summary>
    /// The cases are a number that is none, one too large for an int (99999999999 is above
    /// 2147483647), and an amount after an x that is wrong or empty.
    /// </summary>
    [Theory]
    [InlineData("x\tsay")]
    [InlineData("99999999999\tsay")]
    [InlineData("medal_100xQ")]
    [InlineData("medal_100x")]
    [InlineData("medal_100x20x99999999999,名前")]
    public void AGiftThatCannotBeMadeIsRefusedAndAStoredOneIsADamagedRecord(string gift)
    {
        using var scope = new ProgramScope();
        _billing();
        Assert.Throws<System.FormatException>(() => new ApplyTask(gift));
        var os = new ByteArrayOutputStream();
        // Writes a stored gift by hand: -1 where a task of an item has the item's number, then the
        // payload and two closing bytes. The same bad text that gives a FormatException when a
        // task is made must give an InvalidDataException when read back.
        StreamUtil.WriteInt(os, -1);
        StreamUtil.WriteString(os, gift);
        os.Write(new byte[] { 0, 1 }, 0, 2);
        Assert.Throws<System.IO.InvalidDataException>(() => new ApplyTask().Deserialize(new ByteArrayInputStream(os.ToByteArray())));
    }

    [Fact]
    public void AnEqualTaskIsRefusedUnlessForced()
    {
        using var scope = new ProgramScope();
        TestBilling b = _billing();
        BillingItem boost = b.GetItem(2)!;
        Assert.True(b.AddApplyTask(new ApplyTask(boost, ApplyTask.TYPE_PROVISION, false), false));
        // Differs from the queued task only in the last argument, which therefore does not count
        // for equality. The cancel below is another type and is taken, making two; the forced
        // duplicate makes three.
        Assert.False(b.AddApplyTask(new ApplyTask(boost, ApplyTask.TYPE_PROVISION, true), false));
        Assert.True(b.AddApplyTask(new ApplyTask(boost, ApplyTask.TYPE_CANCEL, false), false));
        Assert.Equal(2, b.GetApplyTaskList(false).Count);
        Assert.True(b.AddApplyTask(new ApplyTask(boost, ApplyTask.TYPE_PROVISION, false), true));
        Assert.Equal(3, b.GetApplyTaskList(false).Count);

        var gift = new ApplyTask("medal_5");
        // Between two gifts the payload decides and the type does not. A gift and a task of an
        // item are unequal whichever side is asked.
        var other = new ApplyTask("medal_5") { type_ = ApplyTask.TYPE_CANCEL };
        Assert.True(gift.Equals(other));
        Assert.False(gift.Equals(new ApplyTask(boost, ApplyTask.TYPE_PROVISION, false)));
        Assert.False(new ApplyTask(boost, ApplyTask.TYPE_PROVISION, false).Equals(gift));
    }

    [Fact]
    public void AConsumableIsConsumedOnlyWithNoticeAndAGameTaskWaitsForAPlay()
    {
        using var scope = new ProgramScope();
        TestBilling b = _billing();
        BillingItem medal = b.GetItem(0)!;
        // The medal is purchased and already marked as consuming, and the pass must leave nothing
        // queued for it.
        medal.ChangeState(BillingItem.STATE_PURCHASED);
        medal.consuming_ = true;
        b.UpdateApplyTask(false);
        Assert.Empty(b.GetApplyTaskList(false));
        // The gift waits in the list asked for with true: a pass with no play running leaves it
        // there, and the first pass after Playing is set delivers it.
        b.AddApplyTask(new ApplyTask("@1"), false);
        b.UpdateApplyTask(false);
        Assert.Single(b.GetApplyTaskList(true));
        b.Playing = true;
        b.UpdateApplyTask(false);
        Assert.Empty(b.GetApplyTaskList(true));
        Assert.Contains("@1", b.Provided);
    }

    [Fact]
    public void ATaskWhoseDeliveryFailsIsUnlockedAndRunsAtTheNextPass()
    {
        using var scope = new ProgramScope();
        TestBilling b = _billing();
        int tries = 0;
        // Refuses the first try and grants the second, so the first pass throws and the next one
        // succeeds.
        b.Grant = _ => ++tries > 1;
        b.AddApplyTask(new ApplyTask(b.GetItem(2)!, ApplyTask.TYPE_PROVISION, false), false);
        Assert.Throws<System.InvalidOperationException>(() => b.UpdateApplyTask(false));
        ApplyTask waiting = Assert.Single(b.GetApplyTaskList(false));
        // The failed task must stay queued with its lock released, ready for the next pass to take
        // up.
        Assert.False(waiting.lock_);
        b.UpdateApplyTask(false);
        Assert.Empty(b.GetApplyTaskList(false));
        Assert.True(b.GetItem(2)!.provision_);
        Assert.Equal(2, tries);
    }

    [Fact]
    public void ARecordOfAVanishedItemReadsAsNoTask()
    {
        using var scope = new ProgramScope();
        TestBilling b = _billing();
        var os = new ByteArrayOutputStream();
        new ApplyTask(b.GetItem(2)!, ApplyTask.TYPE_CANCEL, true).Serialize(os);
        byte[] bytes = os.ToByteArray();
        // The first four bytes are the item's number, 2, with the highest byte first.
        Assert.Equal(new byte[] { 0, 0, 0, 2, 0, 0, 0, 0, 1, 1 }, bytes);
        // Turns the stored number from 2 into 9, which no row has. Reading must then not throw but
        // give a task that is not enabled.
        bytes[3] = 9;
        var back = new ApplyTask();
        back.Deserialize(new ByteArrayInputStream(bytes));
        Assert.False(back.Enable());
    }
}

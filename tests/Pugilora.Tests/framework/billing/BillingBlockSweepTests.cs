using System;
using System.Diagnostics;
using System.IO;
using Pugilora.Tests.support;
using velmo.framework.system.billing.ui;
using Xunit;

namespace Pugilora.Tests.framework.billing;

/// <summary>
/// Seeded mutations of the billing blocks a save carries: each is refused only with an input error, in
/// bounded time and memory, and what is taken writes back the same once read again.
/// </summary>
public class BillingBlockSweepTests
{
    // Only a hang: a busy machine may take seconds over an input the reader refuses at once.
    private static readonly TimeSpan HANG = HangBound.Span;

    private static readonly string[][] TABLE =
    {
        TestBilling.Row(0, "01", "boost_on"), TestBilling.Row(1, "1", "medal_100x20"), TestBilling.Row(3, "1001", "medal_100"),
        TestBilling.Row(5, "01", "ring_on"), TestBilling.Row(7, "11", "food_3"),
    };

    private static TestBilling _billing()
    {
        var billing = new TestBilling();
        billing.Init(TABLE);
        return billing;
    }

    private static bool _isInputError(Exception e) =>
        e is IOException || e is InvalidDataException || (e is OverflowException && e.Message.StartsWith("StreamUtil.Read : negative size", StringComparison.Ordinal));

    [Theory]
    [InlineData("game")]
    [InlineData("system")]
    public void MutatedBlocksAreRefusedOnlyWithInputErrors(string kind)
    {
        using var scope = new ProgramScope();
        TestBilling source = _billing();
        source.GetItem(5)!.provision_ = true;
        source.GetItem(0)!.ChangeState(BillingItem.STATE_PURCHASED);
        source.AddApplyTask(new ApplyTask(source.GetItem(7)!, ApplyTask.TYPE_PROVISION, true), false);
        source.AddApplyTask(new ApplyTask("medal_5x2,お詫び"), false);
        source.AddApplyTask(new ApplyTask("12\tよく来たな"), false);
        source.GetReceipts().Add(Receipt.Make("medal_100", "{\"orderId\":\"GPA.9\",\"purchaseTime\":2000000}", 0, true, 2_000_000));
        source.AddPurchaseLog("medal_100", PurchaseRecord.PURCHASE, new velmo.framework.system.billing.util.Purchase { mOrderId = "GPA.9", mPurchaseTime = 2_000_000 });
        Func<TestBilling, byte[]?> write = kind == "game" ? b => b.WriteGame() : b => b.WriteSystem();
        Action<TestBilling, byte[]> read = kind == "game" ? (b, d) => b.LoadGame(d) : (b, d) => b.LoadSystem(d);
        byte[] good = write(source)!;
        var random = new Random(20261231);
        for (int i = 0; i < 500; i++)
        {
            byte[] input = i == 0 ? good : ReaderMutations.Mutate(random, good);
            TestBilling target = _billing();
            long before = GC.GetAllocatedBytesForCurrentThread();
            var watch = Stopwatch.StartNew();
            try
            {
                read(target, input);
            }
            catch (Exception e) when (_isInputError(e))
            {
                continue;
            }
            catch (Exception e)
            {
                Assert.Fail("the " + kind + " block failed with " + e.GetType().Name + " for " + Convert.ToHexString(input) + "\n" + e);
            }
            finally
            {
                Assert.True(watch.Elapsed < HANG, "a block took " + watch.Elapsed + " for " + Convert.ToHexString(input));
                Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 16L << 20, "a block allocated without bound for " + Convert.ToHexString(input));
            }
            byte[] taken = write(target)!;
            TestBilling again = _billing();
            read(again, taken);
            Assert.Equal(taken, write(again));
            // Whatever a taken task says, asking for its amounts answers.
            foreach (ApplyTask task in again.GetApplyTaskList(kind == "game"))
            {
                _ = task.GetProvisionValue(0) + task.GetProvisionValue(1);
            }
            // A stored receipt is unscrambled when asked for: a damaged one is an input error then.
            foreach (Receipt receipt in again.GetReceipts())
            {
                try
                {
                    _ = receipt.GetProductID() + receipt.GetOrderId();
                }
                catch (InvalidDataException)
                {
                }
            }
        }
    }
}

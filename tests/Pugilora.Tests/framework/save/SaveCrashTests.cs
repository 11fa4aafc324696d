/*
 * Runs several lanes in parallel, each starting a saving child in its own folder, killing it after
 * a short random delay and reading back what is on disk. The sequence number in each game record
 * may stay or grow from round to round but never fall, which shows that a kill costs at most the
 * save in progress.
 */
using System;
using System.Diagnostics;
using System.IO;
using System.Linq;
using System.Threading.Tasks;
using Pugilora.Tests.support;
using velmo.quarn.io;
using Xunit;

namespace Pugilora.Tests.framework.save;

/// <summary>Children save over and over, manually and automatically, and are killed at random moments.</summary>
public class SaveCrashTests
{
    private const int LANES = 10;
    private const int KILLS_PER_LANE = 10;

    [Fact]
    public async Task KillingASavingProgramAlwaysLeavesEverySlotAWholeEarlierOrLaterSave()
    {
        using var box = new StorageSandbox();
        KitSaveManager.Declare();
        object reading = new object();
        int[][] seen = await Task.WhenAll(Enumerable.Range(0, LANES).Select(lane => Task.Run(async () =>
        {
            string folder = Path.Combine(box.Root, "lane" + lane);
            Directory.CreateDirectory(folder);
            // A fixed seed per lane repeats the same delays on each run while the lanes differ
            // from one another.
            var random = new Random(17 + lane);
            // Indexed by record number, so entry 0 stays unused.
            int[] last = new int[3];
            for (int round = 0; round < KILLS_PER_LANE; round++)
            {
                using (Process child = Process.Start(TestProgram.ChildStart(TestProgram.SAVE_SOAK, folder))!)
                {
                    // Waiting for "ready" makes the kill land on a child that is past its
                    // start-up.
                    string? line = await Waits.ForAsync(child.StandardOutput.ReadLineAsync());
                    if (line != "ready")
                    {
                        child.Kill();
                        Assert.Fail("the saving child did not start: " + await child.StandardError.ReadToEndAsync());
                    }
                    await Waits.SpendAsync(2 + random.Next(60));
                    child.Kill();
                    await child.WaitForExitAsync();
                }
                // The data folder and the record store are static and shared by the lanes, so only
                // one lane at a time may point them at its folder and read.
                lock (reading)
                {
                    // The record store reads below the data folder the program runs with.
                    StorageRoots.DataFolder = folder;
                    RecordStore._reset();
                    Assert.True(RecordStore.ReadRecord(0, 0)!.Length > 0, "lane " + lane + " round " + round + ": no system record");
                    new velmo.framework.savedata.VfSystemData().Load(RecordStore.ReadRecord(0, 0)!);
                    for (int record = 1; record <= 2; record++)
                    {
                        int seq = SaveSoak.Saved(record);
                        Assert.True(seq >= last[record], "lane " + lane + " round " + round + ": record " + record + " holds " + seq + " after " + last[record]);
                        last[record] = seq;
                    }
                }
            }
            return last;
        })));
        // Guards against an empty pass: with nothing saved, every sequence check would hold at 0
        // >= 0. Record 1 must have advanced in each lane, record 2 in at least one.
        Assert.All(seen, last => Assert.True(last[1] > 0, "no manual save was ever complete"));
        Assert.Contains(seen, last => last[2] > 0);
    }
}

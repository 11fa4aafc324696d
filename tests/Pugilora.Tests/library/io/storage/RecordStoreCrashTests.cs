/*
 * Shows that a record write is all or nothing even when the writing process dies. Each round
 * starts a child on the same data folder, waits for its ready line, lets it write for a few
 * milliseconds and kills it. This process then takes the child's key, runs Setup and reads the
 * record back. The sandbox lasts over the rounds, so later children overwrite a record that
 * already exists.
 */
using System;
using System.Diagnostics;
using Pugilora.Tests.support;
using velmo.quarn.io;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.library.io.storage;

/// <summary>A child process writes one record over and over and is killed in the middle of it.</summary>
public class RecordStoreCrashTests
{
    [Fact]
    public async System.Threading.Tasks.Task KillingTheWriterLeavesAWholeRecordReadable()
    {
        using var box = new StorageSandbox();
        var random = new Random(5);
        int last = 0;
        for (int round = 0; round < 10; round++)
        {
            using (Process child = Process.Start(TestProgram.ChildStart(TestProgram.RECORD_WRITER, box.DataFolder))!)
            {
                string? line = await Waits.ForAsync(child.StandardOutput.ReadLineAsync(TestContext.Current.CancellationToken).AsTask(), TestContext.Current.CancellationToken);
                if (line != "ready")
                {
                    // Killing comes first because ReadToEnd returns only once the child's error
                    // stream is closed.
                    child.Kill(true);
                    Assert.Fail("the writer did not start: " + child.StandardError.ReadToEnd());
                }
                // The fixed seed repeats the same pauses, between 5 and 84 ms, in each run.
                await Waits.SpendAsync(5 + random.Next(80), TestContext.Current.CancellationToken);
                child.Kill(true);
                // Kill does not wait for the process to end.
                await child.WaitForExitAsync(TestContext.Current.CancellationToken);
            }

            Encrypter.SetEncryptionKey(TestProgram.CHILD_KEY);
            RecordStore.Setup();
            // What the killed write left beside the record goes with the set-up.
            Assert.Empty(System.IO.Directory.EnumerateFiles(box.RecordFolder, ".*.tmp"));
            byte[]? payload = RecordStore.ReadRecord(0, 0);
            int seq = TestProgram.CheckPayload(payload!);
            Assert.True(seq >= 1, "round " + round + ": the record is not a whole write");
            using RecordStore store = RecordStore.OpenRecordStore(0);
            Assert.Equal(1, store.GetNumRecords());
            last = seq;
        }
        Assert.True(last >= 1);
    }
}

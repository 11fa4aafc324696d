/*
 * Exercises the loader that runs named tasks, or fills fields with packs, on a worker while the
 * caller waits in StartLoading. Tasks are plain delegates that note their runs, or a NotingPack
 * that records what it was given, so order, repeats and failures can be read off afterwards. Most
 * of the behaviour is checked without storage; the nested class sets up a sandbox or an
 * application root for the cases that need records, assets or the main thread's queue. In each
 * case tasks are added first, then StartLoading is called, and state and progress are read once it
 * has returned or thrown.
 */
using System;
using System.Collections.Generic;
using System.Threading;
using Pugilora.Tests.support;
using velmo.quarn.io;
using velmo.quarn.ui;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.library.io.storage
{
    public class ResourceLoaderTests
    {
        /// <summary>A pack that notes what it was loaded from instead of reading contents.</summary>
        private sealed class NotingPack : ResourceManager
        {
            /// <summary>
            /// Stays null unless the byte overload ran, which tells a load from a record apart from
            /// a load from a folder.
            /// </summary>
            public byte[]? Bytes;
            public string? Folder;
            /// <summary>
            /// Counted in both overloads, so zero proves that neither was called.
            /// </summary>
            public int Loads;
            public int Version;

            public override void Load(byte[] bytes, int version)
            {
                Bytes = bytes;
                Version = version;
                Loads++;
            }

            public override void Load(string folder, int version)
            {
                Folder = folder;
                Version = version;
                Loads++;
            }
        }

        /// <summary>
        /// Gives the field expressions an instance field to point at; staticPack_ is the static
        /// counterpart.
        /// </summary>
        private sealed class Holder
        {
            public ResourceManager? pack_;
        }

        /// <summary>
        /// Shared by the whole class, so the test that fills it sets it to null first: a field that
        /// already holds a pack is not loaded.
        /// </summary>
        private static ResourceManager? staticPack_;

        [Fact]
        public void SameNameReplacesInPlaceAndTasksRunInOrderOnOneWorker()
        {
            List<string> ran = new List<string>();
            HashSet<int> threads = new HashSet<int>();
            // The limits belong to the whole process. They are read before and after to show that
            // running on one worker leaves them as they were.
            ThreadPool.GetMaxThreads(out int workers, out int io);
            ResourceLoader loader = new ResourceLoader();
            void note(string? n)
            {
                // Runs on the loader's thread. The lock keeps both collections intact even if
                // tasks were to run on several threads, so the assertions would report that
                // instead of a corrupted list.
                lock (ran)
                {
                    ran.Add(n!);
                    threads.Add(Environment.CurrentManagedThreadId);
                }
            }
            loader.Add(n => note("old " + n), "a");
            loader.Add(note, "b");
            // Takes over the slot of the first "a" instead of joining the end, which is why "new
            // a" runs before "b" and "old a" does not run at all.
            loader.Add(n => note("new " + n), "a");
            loader.Add(note, "c");
            Assert.Equal(3, loader.Tasks.Length);
            loader.StartLoading();
            Assert.Equal(new[] { "new a", "b", "c" }, ran);
            Assert.Single(threads);
            // The caller waits while another thread does the work.
            Assert.DoesNotContain(Environment.CurrentManagedThreadId, threads);
            Assert.Equal(100, loader.Progress);
            ThreadPool.GetMaxThreads(out int workersAfter, out int ioAfter);
            Assert.Equal((workers, io), (workersAfter, ioAfter));
        }

        [Fact]
        public void FailureIsRaisedAfterAllRanAndOnlyTheFailedTaskRunsAgain()
        {
            List<string> ran = new List<string>();
            // The lambda captures the variable, not its value, so clearing it later makes the very
            // same task succeed.
            bool fail = true;
            ResourceLoader loader = new ResourceLoader();
            loader.Add(n => ran.Add(n!), "1");
            loader.Add(n =>
            {
                ran.Add(n!);
                if (fail)
                {
                    throw new InvalidOperationException("second broke");
                }
            }, "2");
            loader.Add(n => ran.Add(n!), "3");
            loader.Add(n => ran.Add(n!), "4");
            // The task's own exception type reaches the caller unwrapped, and not before "3" and
            // "4" have had their turn.
            InvalidOperationException e = Assert.Throws<InvalidOperationException>(loader.StartLoading);
            Assert.Equal("second broke", e.Message);
            Assert.Equal(new[] { "1", "2", "3", "4" }, ran);
            // Three of four tasks are complete, 3 × 100 / 4 = 75; the failed one does not count.
            Assert.Equal(75, loader.Progress);
            Assert.Equal(LoadTask.States.Failure, loader.Tasks[1].State);

            fail = false;
            ran.Clear();
            loader.StartLoading();
            // Completed tasks are skipped on the second start, so nothing is loaded twice when a
            // caller retries.
            Assert.Equal(new[] { "2" }, ran);
            Assert.Equal(100, loader.Progress);
        }

        [Fact]
        public void FieldThatHoldsAPackCompletesWithoutLoading()
        {
            Holder holder = new Holder();
            NotingPack existing = new NotingPack();
            holder.pack_ = existing;
            NotingPack fresh = new NotingPack();
            ResourceLoader loader = new ResourceLoader();
            // The field is filled before the start, so the task ends as Complete without touching
            // the pack offered to it.
            loader.Add(() => holder.pack_, 7, holder, fresh);
            loader.StartLoading();
            Assert.Same(existing, holder.pack_);
            Assert.Equal(0, fresh.Loads);
            Assert.Equal(LoadTask.States.Complete, loader.Tasks[0].State);
        }

        [Fact]
        public void FieldsAreNamedByExpressionsAndInstanceFieldsNeedTheirObject()
        {
            Holder holder = new Holder();
            ResourceLoader loader = new ResourceLoader();
            // The first null is the object that owns the field. The error names the variable from
            // the expression, and only the start of the message is compared because
            // ArgumentException may append the parameter's name.
            ArgumentException e = Assert.Throws<ArgumentException>(() => loader.Add(() => holder.pack_, 1, null, null));
            Assert.StartsWith("holder を引数 obj に渡して下さい。", e.Message);
            // A constructor call inside the expression names no field that could be filled, so it
            // is refused too.
            ArgumentException notField = Assert.Throws<ArgumentException>(() => loader.Add(() => new NotingPack(), 1, null, null));
            Assert.StartsWith("見つかりません", notField.Message);
            // A static field has no owner, so null is accepted here. The single task also shows
            // that the two refused calls left nothing behind.
            loader.Add(() => staticPack_, 1, null, null);
            Assert.Single(loader.Tasks);
        }

        [Fact]
        public void TwoCallersAtOnceRunEachTaskOnceAndBothWaitForIt()
        {
            int runs = 0;
            using ManualResetEventSlim started = new ManualResetEventSlim();
            using ManualResetEventSlim release = new ManualResetEventSlim();
            ResourceLoader loader = new ResourceLoader();
            loader.Add(n =>
            {
                // Atomic, so that two threads running the task at once would be counted as two.
                Interlocked.Increment(ref runs);
                started.Set();
                release.Wait();
            }, "slow");
            Thread first = new Thread(loader.StartLoading);
            first.Start();
            // The second caller must not start before the first one's task is under way, or it
            // might run the task itself and the test would prove nothing.
            started.Wait(TestContext.Current.CancellationToken);
            bool secondReturned = false;
            Thread second = new Thread(() =>
            {
                loader.StartLoading();
                secondReturned = true;
            });
            second.Start();
            // The second caller is seen blocked, and not returned, while the first one's task is held.
            Assert.True(Waits.Until(() => (second.ThreadState & ThreadState.WaitSleepJoin) != 0));
            Assert.False(secondReturned);
            // Everything that needs the task held has been checked by now; without this neither
            // thread would end and the joins would hang.
            release.Set();
            first.Join();
            second.Join();
            // Reading the flag after Join is sound, because Join makes the other thread's writes
            // visible here.
            Assert.True(secondReturned);
            Assert.Equal(1, runs);
        }

        /// <summary>Loading from the records and through the main thread reaches the program's storage and root.</summary>
        public class OfTheProgram
        {
            [Fact]
            public void FieldsFillFromFoldersAndRecordsOfStoreOne()
            {
                using StorageSandbox sandbox = new StorageSandbox();
                // The store has to be set up before a record can be written to it.
                RecordStore.Setup();
                // No real archive is needed, since NotingPack keeps the bytes without parsing
                // them.
                byte[] archive = { 1, 2, 3, 4 };
                RecordStore.WriteRecord(1, 7, archive);

                Holder holder = new Holder();
                NotingPack fromRecord = new NotingPack();
                ResourceLoader loader = new ResourceLoader();
                loader.Add(() => holder.pack_, 7, holder, fromRecord);
                loader.StartLoading();
                // The pack handed to Add is the one that ends up in the field, so a subclass can
                // be supplied by the caller.
                Assert.Same(fromRecord, holder.pack_);
                Assert.Equal(archive, fromRecord.Bytes);
                Assert.Equal(3, fromRecord.Version);

                // The same field again replaces the task; a missing record fails clearly.
                holder.pack_ = null;
                // The field has to be null again, otherwise the task would complete without
                // looking for record 99. The failed load then leaves the field null.
                loader.Add(() => holder.pack_, 99, holder, new NotingPack());
                Assert.Single(loader.Tasks);
                Assert.Throws<System.IO.FileNotFoundException>(loader.StartLoading);
                Assert.Null(holder.pack_);

                staticPack_ = null;
                sandbox.AddAsset("pack.dat", new Pugilora.Content.ResourceArchiveWriter().AddText("img.txt", "a.png,bin")
                    .Add("a.png", Pugilora.Tests.library.assets.ResourceManagerTests.Png()).ToBytes());
                ResourceLoader folders = new ResourceLoader();
                // With null for the pack the loader makes a plain ResourceManager itself, unlike
                // the NotingPack cases above.
                folders.Add(() => staticPack_, "pack.dat", null);
                // The default pack reads the archive of the folder's name among the assets (where lists are ".txt").
                folders.StartLoading();
                Assert.NotNull(staticPack_);
                Assert.True(staticPack_!.IsLoaded());
                Assert.Equal("a.png", staticPack_.img[0]!.GetName());
            }

            [Fact]
            public void StartedOnTheMainThreadItRunsTheQueueTheWorkerWaitsOn()
            {
                using var scope = new ProgramScope();
                TestRoot app = new TestRoot();
                app.SetCurrentApp();
                // Managed thread ids are positive, so -1 cannot be mistaken for a thread that ran
                // the callback.
                int ranOn = -1;
                ResourceLoader loader = new ResourceLoader();
                loader.Add(n =>
                {
                    // As an asset read does from a worker: queue for the main thread and wait.
                    object? got = app.RunOnUiThread(() =>
                    {
                        ranOn = Environment.CurrentManagedThreadId;
                        return "asset";
                    }, true);
                    Assert.Equal("asset", got);
                }, "read");
                // If the main thread merely blocked here, the worker would wait for a queue nobody
                // runs and both would hang. Returning at all shows the queue is worked off during
                // the wait.
                loader.StartLoading();
                Assert.Equal(Environment.CurrentManagedThreadId, ranOn);
                Assert.Equal(100, loader.Progress);
            }
        }
    }
}

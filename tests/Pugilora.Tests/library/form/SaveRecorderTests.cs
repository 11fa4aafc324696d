/*
 * Drives a SaveRecorder through a nested subclass that logs each hook it is called back on and can
 * run a delegate in the middle of OnSaveGame. A test asks for a save with the short SaveGame call,
 * the base class answers through PreSaveGame, OnSaveGame and PostSaveGame, and the delegate calls
 * Work to hand over a property with its packer and callback. The bytes that reach the callback are
 * loaded into a fresh Property, so the tests compare content and not just calls.
 */
using System;
using System.Collections.Generic;
using Pugilora.Tests.library.app;
using Pugilora.Tests.support;
using velmo.quarn.ui;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.library.form;

public class SaveRecorderTests
{
    private sealed class Recorder : SaveRecorder
    {
        public Recorder()
            : base(true)
        {
        }

        public List<string> Calls { get; } = new List<string>();

        /// <summary>
        /// Runs inside OnSaveGame after the call is logged, so what it throws passes out through
        /// the base class's save. While it is null the hook only logs.
        /// </summary>
        public Action<bool>? Save { get; set; }

        public override void OnSaveGame(bool auto)
        {
            Calls.Add("OnSaveGame:" + auto);
            Save?.Invoke(auto);
        }

        public override void OnSaveSystem() => Calls.Add("OnSaveSystem");

        protected override void PreSaveGame() => Calls.Add("PreSaveGame");

        protected override void PostSaveGame() => Calls.Add("PostSaveGame");

        public void Work(bool auto, PropertyBase property, PackMethod pack, PostSaveMethod? postSave) =>
            SaveGame(auto, property, pack, null, postSave, null, null, false);
    }

    /// <summary>
    /// Gives one int and two one-byte blocks, so packers see ids 0 and 1. No packer here returns
    /// 0xAA or 0xBB, so a block left unpacked or not put back shows up.
    /// </summary>
    private static Property _property(int value) => new Property(null, new[] { value }, null, null, new[] { new byte[] { 0xAA }, new byte[] { 0xBB } });

    [Fact]
    public void ASaveThatWaitsForTheUpdateRunsOnceAtTheForcedUnlock()
    {
        using var scope = new ProgramScope();
        var recorder = new Recorder();
        // With false as second argument nothing runs yet. Two requests must end as one save: three
        // hook calls, not six.
        recorder.SaveGame(false, false);
        recorder.SaveGame(false, false);
        Assert.Empty(recorder.Calls);
        recorder.Lock();
        recorder.Unlock(true);
        Assert.Equal(new[] { "PreSaveGame", "OnSaveGame:False", "PostSaveGame" }, recorder.Calls);
        // A second round adds no calls, which shows that the first unlock used up the request.
        recorder.Lock();
        recorder.Unlock(true);
        Assert.Equal(3, recorder.Calls.Count);
    }

    [Fact]
    public void AManualSavePacksEveryBlockHandsOverTheBytesAndPutsTheBlocksBack()
    {
        using var scope = new ProgramScope();
        var recorder = new Recorder();
        Property property = _property(4);
        byte[]? stored = null;
        recorder.Save = auto => recorder.Work(auto, property, id => new[] { (byte)(id + 1) }, bytes => stored = bytes);
        recorder.SaveGame(false, true);

        var read = new Property();
        read.Load(stored!);
        Assert.Equal(new[] { 4 }, read.ints);
        Assert.Equal(new byte[] { 1 }, read.bins![0]);
        Assert.Equal(new byte[] { 2 }, read.bins[1]);
        Assert.Equal(new byte[] { 0xAA }, property.bins![0]);

        // The packer now fails on its first block. The exception must reach the caller, with the
        // property's own block back in place.
        recorder.Save = auto => recorder.Work(auto, property, id => throw new InvalidOperationException("no block " + id), null);
        Assert.Throws<InvalidOperationException>(() => recorder.SaveGame(false, true));
        Assert.Equal(new byte[] { 0xAA }, property.bins![0]);
        Assert.False(recorder.IsAutoSaving());
    }

    [Fact]
    public void ARequestWhileTheWorkerRunsKeepsTheWorkersPropertyAndCallbacks()
    {
        Recorder? recorder = null;
        var stored = new List<byte[]>();
        var form = new ProbeForm(new List<string>());
        using var run = new RootRun(() => form);
        form.OnEachUpdate = () =>
        {
            if (form.Updates == 1)
            {
                recorder = new Recorder();
                recorder.Work(true, _property(1), id => new[] { (byte)id }, bytes => stored.Add(bytes));
                // Comes in the same update as the first request. Had it replaced anything, the
                // stored int would be 2, block 1 would be 9, or its callback would have left an
                // error.
                recorder.Work(true, _property(2), id => new[] { (byte)9 }, bytes => throw new InvalidOperationException("not this one"));
            }
        };
        // This step has to run the first update, because the wait below reads the recorder created
        // there.
        run.Host.Step();
        Assert.True(run.StepUntilWithin(() => !recorder!.AutoSaveRunning));

        Assert.Null(recorder!.LastAutoSaveError);
        Assert.NotEmpty(stored);
        foreach (byte[] bytes in stored)
        {
            var read = new Property();
            read.Load(bytes);
            Assert.Equal(new[] { 1 }, read.ints);
            Assert.Equal(new byte[] { 1 }, read.bins![1]);
        }
        Assert.Contains("PostSaveGame", recorder.Calls);
    }
}

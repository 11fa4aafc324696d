/*
 * Checks how the application manager boots modules, saves and restores class-wide fields, and
 * stores a module's system record under its key. The test assembly itself plays the module: _root
 * makes a TestRoot current, and TestContainerPlugin supplies the key and play data that the
 * manager returns for that module's name. Tests that change program-wide state or storage open a
 * scope or sandbox first. In the record test the key is registered before the record is written
 * and read.
 */
using System;
using System.Collections.Generic;
using System.IO;
using Pugilora.Tests.support;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.io;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.library.app;

/// <summary>The container plug-in of the module the tests' root runs in.</summary>
public sealed class TestContainerPlugin : IContainerPlugin
{
    /// <summary>
    /// Joins the arguments so that a test can see they arrived complete and in order.
    /// </summary>
    public Dictionary<string, object> GetGamePlayData(string[] args) => new() { ["args"] = string.Join(",", args) };

    /// <summary>
    /// The same three bytes are expected back from GetEncryptionKey and used for the reverse
    /// search.
    /// </summary>
    public SecureByteArray GetEncryptionKey() => new SecureByteArray(new byte[] { 7, 8, 9 });
}

public class ApplicationManagerTests
{
    /// <summary>Class-wide state to save and put back.</summary>
    private static class Statics
    {
        public static int number_ = 1;
        public static int[] array_ = { 1, 2 };
        public static object shared_ = new object();
        public static readonly int[] fixed_ = { 5 };
    }

    /// <summary>
    /// Makes a new root current, which the module name and root checks depend on.
    /// </summary>
    private static TestRoot _root()
    {
        var root = new TestRoot();
        root.SetCurrentApp();
        return root;
    }

    [Fact]
    public void OnlyTheGamesOwnModuleIsKnownAndNoOtherBoots()
    {
        using var scope = new ProgramScope();
        _root();
        Assert.True(ApplicationManager.IsRootApplication());
        Assert.Null(ApplicationManager.Current);
        Assert.Equal(typeof(TestRoot).Assembly.GetName().Name, ApplicationManager.currentAssemblyName);

        // An empty name is accepted without a module lookup error, and BackToRoot is added to the
        // flags the caller gave.
        ApplicationManager.Boot("", 5, BootFlags.AdMob);
        Assert.Equal(5, ApplicationManager.BootArg);
        Assert.Equal(BootFlags.AdMob | BootFlags.BackToRoot, ApplicationManager.BootFlag);
        // Called as a static method because an instance HasFlag, such as the one enums have, would
        // win over the extension.
        Assert.True(BootFlagsExtension.HasFlag(ApplicationManager.BootFlag, BootFlags.BackToRoot));
        ApplicationManager.ResetBootFlag();
        Assert.Equal(BootFlags.Default, ApplicationManager.BootFlag);

        // Two distinct failures: an unknown module raises FileNotFoundException, whereas a module
        // that is known but has no Main class raises TypeLoadException.
        var missing = Assert.Throws<FileNotFoundException>(() => ApplicationManager.Boot("../evil", BootFlags.Default));
        Assert.Equal("「../evil」のDLLが見つかりません。", missing.Message);
        var noMain = Assert.Throws<TypeLoadException>(() => ApplicationManager.Boot(ApplicationManager.currentAssemblyName, BootFlags.Default));
        Assert.Equal("「" + ApplicationManager.currentAssemblyName + "」の Main クラスが見つかりません。", noMain.Message);
        // A failed boot must leave the root as the running application.
        Assert.True(ApplicationManager.IsRootApplication());
        Assert.Null(ApplicationManager.GetContainerPlugin("Other"));
        Assert.Null(ApplicationManager.GetRootPlugin());
    }

    [Fact]
    public void ARestoreBringsBackCopiesOfArraysAndTheSameObjects()
    {
        using var scope = new ProgramScope();
        object shared = Statics.shared_;
        Type[] types = { typeof(Statics) };
        ApplicationManager.BackupStaticFields("m", types);
        // Keeps the array that was in the field at backup time, to prove later that the restore
        // does not hand the same instance back.
        int[] saved = Statics.array_;
        Statics.number_ = 9;
        // Changes the array in place before replacing it. A backup holding just the reference
        // would now restore 99, 2 instead of 1, 2.
        Statics.array_[0] = 99;
        Statics.array_ = new[] { 3 };
        Statics.shared_ = new object();

        ApplicationManager.RestoreStaticFields("m", types);
        Assert.Equal(1, Statics.number_);
        Assert.Equal(new[] { 1, 2 }, Statics.array_);
        Assert.NotSame(saved, Statics.array_);
        Assert.Same(shared, Statics.shared_);
        Assert.Equal(new[] { 5 }, Statics.fixed_);
        Assert.False(ApplicationManager.CheckBackupedStaticFields(null));
        // Gives the field a fresh array with its starting values, since class-wide state outlives
        // the test.
        Statics.array_ = new[] { 1, 2 };
    }

    [Fact]
    public void CopyValueCopiesArraysDeeplyAndSharesTheRest()
    {
        // The nested array shows that the copy goes down through each level, while null and a
        // non-array object come back as they are.
        var inner = new[] { 1 };
        var outer = new[] { inner };
        var copy = (int[][])ApplicationManager.CopyValue(outer)!;
        Assert.NotSame(outer, copy);
        Assert.NotSame(inner, copy[0]);
        Assert.Equal(1, copy[0][0]);
        Assert.Null(ApplicationManager.CopyValue(null));
        var o = new object();
        Assert.Same(o, ApplicationManager.CopyValue(o));
    }

    [Fact]
    public void TheSystemRecordTravelsAsOneBlockOfLengthPrefixedRecords()
    {
        using var sandbox = new StorageSandbox();
        _root();
        string name = ApplicationManager.currentAssemblyName;
        ApplicationManager.RegisterEncryptionKey(name);
        Assert.Equal(new byte[] { 7, 8, 9 }, ApplicationManager.GetEncryptionKey(name)!.Get());
        Assert.Equal(name, ApplicationManager.SearchKeyAssembly(new SecureByteArray(new byte[] { 7, 8, 9 })));
        // A key matches as a whole; the first byte alone finds no module.
        Assert.Null(ApplicationManager.SearchKeyAssembly(new SecureByteArray(new byte[] { 7 })));

        // All numbers are four bytes, highest byte first: a count of 2, then a length of 3 with
        // 10, 11, 12, then a length of 0 without data.
        byte[] block = { 0, 0, 0, 2, 0, 0, 0, 3, 10, 11, 12, 0, 0, 0, 0 };
        ApplicationManager.WriteSystemRecord(name, block);
        Assert.Equal(block, ApplicationManager.ReadSystemRecord(name));
        Assert.Equal("", Config.ROOT_FOLDER);
        Assert.Equal("x,y", ApplicationManager.GetGamePlayData(name, new[] { "x", "y" })!["args"]);

        // One record claims 9 bytes but 1 follows; the next block claims 0x7F000000 records and
        // holds none. Both are refused, and the earlier block must still be readable afterwards.
        Assert.Throws<InvalidDataException>(() => ApplicationManager.WriteSystemRecord(name, new byte[] { 0, 0, 0, 1, 0, 0, 0, 9, 1 }));
        Assert.Throws<InvalidDataException>(() => ApplicationManager.WriteSystemRecord(name, new byte[] { 0x7F, 0, 0, 0 }));
        Assert.Equal(block, ApplicationManager.ReadSystemRecord(name));
        Assert.Null(ApplicationManager.ReadSystemRecord("Other"));
    }
}

using System;
using System.Collections.Generic;
using System.Reflection;
using System.Threading;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.io;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.support;

[Collection(SharedStateCollection.NAME)]
public class GlobalScopeTests
{
    // One slot of each kind: how a test changes it, and how to read it.
    private static readonly Dictionary<string, (Action change, Func<object?> read)> SLOTS = new()
    {
        ["a build setting"] = (() => Config.APPLI_TYPE = Config.APPLITYPE_DOCOMO, () => Config.APPLI_TYPE),
        ["a volatile field"] = (() => DisplayMetrics.Density = 3.5f, () => DisplayMetrics.Density),
        ["a private singleton"] = (() => { Canvas.DropInstance(); Canvas.GetInstance(); }, () => Canvas.GetInstance(false)),
        ["a static property"] = (() => RenderHost.BackgroundColor = 0x123456, () => RenderHost.BackgroundColor),
        ["a key in a private field"] = (() => Encrypter.SetEncryptionKey(new byte[] { 9, 9 }), () => Encrypter.CurrentKey),
        ["a setting of the game"] = (() => cfg.MyConfig.FPS = 60, () => cfg.MyConfig.FPS),
        ["a slot of the context"] = (() => StorageRoots.DataFolder = "/nowhere", () => StorageRoots.DataFolder),
        ["a list of the program"] = (() => Encrypter.PushEncryptionKey(new byte[] { 7 }), () => ((System.Collections.ICollection)typeof(Encrypter).GetProperty("keyStack_", BindingFlags.Static | BindingFlags.NonPublic)!.GetValue(null)!).Count),
    };

    [Theory]
    [InlineData("a build setting")]
    [InlineData("a volatile field")]
    [InlineData("a private singleton")]
    [InlineData("a static property")]
    [InlineData("a key in a private field")]
    [InlineData("a setting of the game")]
    [InlineData("a slot of the context")]
    [InlineData("a list of the program")]
    public void WhatATestChangesComesBackAndSoDoesTheContext(string slot)
    {
        (Action change, Func<object?> read) = SLOTS[slot];
        LibraryContext before = LibraryContext.Current;
        object? value = read();
        using (new GlobalScope())
        {
            Assert.NotSame(before, LibraryContext.Current);
            change();
            Assert.NotEqual(value, read());
        }
        Assert.Same(before, LibraryContext.Current);
        Assert.Equal(value, read());
    }

    [Fact]
    public void ASecondScopeInOneTestIsRefusedAndTheKitsHelpersShareTheFirst()
    {
        using var scope = new GlobalScope();
        var refused = Assert.Throws<InvalidOperationException>(() => new GlobalScope());
        Assert.Contains(nameof(ASecondScopeInOneTestIsRefusedAndTheKitsHelpersShareTheFirst), refused.Message);
        using (var sandbox = new StorageSandbox())
        {
            Assert.Same(scope, GlobalScope.Current);
            Config.APPLI_TYPE = Config.APPLITYPE_DOCOMO;
        }
        // Closing the sandbox left the test's scope open, with what was changed inside it.
        Assert.Same(scope, GlobalScope.Current);
        Assert.Equal(Config.APPLITYPE_DOCOMO, Config.APPLI_TYPE);
    }

    [Fact]
    public void AScopeOfAnotherTestWaitsForTheOpenOneAndNamesItsHolder()
    {
        Exception? failure = null;
        var other = new Thread(() =>
        {
            try
            {
                new GlobalScope(TimeSpan.FromMilliseconds(100)).Dispose();
            }
            catch (Exception e)
            {
                failure = e;
            }
        });
        using (new GlobalScope())
        {
            // A thread of its own, that does not inherit this test's scope, is what another test looks like.
            using (ExecutionContext.SuppressFlow())
            {
                other.Start();
            }
            other.Join();
        }
        var timeout = Assert.IsType<TimeoutException>(failure);
        Assert.Contains(nameof(GlobalScopeTests) + "." + nameof(AScopeOfAnotherTestWaitsForTheOpenOneAndNamesItsHolder), timeout.Message);
        // Once the first scope is closed the next one opens.
        new GlobalScope(TimeSpan.FromMilliseconds(100)).Dispose();
    }

    /// <summary>Tests that run beside others must not open a scope; the check comes before any change.</summary>
    public class BesideOtherTests
    {
        [Fact]
        public void OpeningAScopeIsRefused()
        {
            LibraryContext before = LibraryContext.Current;
            // Were it opened, it is closed at once, so that the tests after this one still get theirs.
            var refused = Assert.Throws<InvalidOperationException>(() => new GlobalScope().Dispose());
            Assert.Contains("SharedStateCollection", refused.Message);
            Assert.Same(before, LibraryContext.Current);
            Assert.Null(GlobalScope.Current);
        }
    }
}

using System.IO;
using System.Runtime.InteropServices;
using Pugilora.Engine;
using Xunit;

namespace Pugilora.Tests.Engine;

public class GlDriverPreloadTests
{
    [Theory]
    // The player's own drivers folder comes first; empty entries and folders without the driver are passed over.
    [InlineData(true, "{own}", "{own}")]
    [InlineData(true, "::{empty}::{own}", "{own}")]
    // A setting that names no folder with the driver leaves the distribution's folders.
    [InlineData(false, "{empty}", "system")]
    [InlineData(false, null, "system")]
    public void TheDriverComesFromTheFirstFolderThatHasIt(bool ownHasDriver, string? setting, string expected)
    {
        using var own = new TempFolder();
        using var empty = new TempFolder();
        if (ownHasDriver) File.WriteAllBytes(own.File("swrast_dri.so"), new byte[] { 1 });
        string? path = setting?.Replace("{own}", own.Path).Replace("{empty}", empty.Path);

        var found = GlDriverPreload.Candidates(path, Architecture.X64);

        Assert.Equal("libGLX_mesa.so.0", found[0]);
        Assert.True(found.Count <= 2);
        if (expected == "system")
        {
            // Whatever this machine has: never a folder that lacks the driver.
            Assert.All(found.GetRange(1, found.Count - 1), d => Assert.StartsWith("/usr/lib", d));
            Assert.All(found.GetRange(1, found.Count - 1), d => Assert.True(File.Exists(d)));
        }
        else
        {
            Assert.Equal(new[] { "libGLX_mesa.so.0", Path.Combine(own.Path, "swrast_dri.so") }, found);
        }
    }

    [Fact]
    public void WhatDoesNotLoadIsPassedOver()
    {
        using var folder = new TempFolder();
        // Not a library, an empty name, a name no library has: the start goes on without them.
        File.WriteAllText(folder.File("swrast_dri.so"), "not a library");
        Assert.Equal(0, GlDriverPreload.Load(new[] { folder.File("swrast_dri.so"), "", "libno-such-library.so.9", folder.File("missing.so") }));
    }
}

/*
 * Checks how EnginePaths picks the data folder, creates it on demand and turns names into paths
 * beneath the data and assets folders. ResolveDataFolder only chooses a path from the values
 * passed in, while PrepareFolder and the first use of an instance's data folder touch the disk.
 * Failures come as DataFolderException with a message meant for the user, so the tests compare its
 * wording.
 */
using System;
using System.IO;
using Pugilora.Engine;
using Xunit;

namespace Pugilora.Tests.Engine;

public class EnginePathsTest
{
    /// <summary>
    /// The first usable source wins. A relative or empty XDG value is passed over in favour of
    /// home, and the result is normalised: /home/u/../v gives /home/v/.local/share/pugilora.
    /// </summary>
    [Theory]
    [InlineData("/d/explicit", "/x/xdg", "/home/u", "/d/explicit")]
    [InlineData(null, "/x/xdg", "/home/u", "/x/xdg/pugilora")]
    [InlineData(null, "relative/xdg", "/home/u", "/home/u/.local/share/pugilora")]
    [InlineData(null, "", "/home/u", "/home/u/.local/share/pugilora")]
    [InlineData(null, null, "/home/u", "/home/u/.local/share/pugilora")]
    [InlineData(null, null, "/home/u/../v", "/home/v/.local/share/pugilora")]
    public void TheDataFolderFollowsTheCommandLineThenXdgThenHome(string? explicitFolder, string? xdg, string home, string expected)
    {
        Assert.Equal(expected, EnginePaths.ResolveDataFolder(explicitFolder, xdg, home));
    }

    [Fact]
    public void ARelativeFolderOnTheCommandLineIsTakenFromTheCurrentFolder()
    {
        string resolved = EnginePaths.ResolveDataFolder("saves/here", null, null);
        Assert.True(Path.IsPathRooted(resolved), resolved);
        // Unlike a relative XDG or home value, which is passed over, a relative folder named
        // explicitly is accepted and made absolute.
        Assert.Equal(Path.Combine(Environment.CurrentDirectory, "saves", "here"), resolved);
    }

    [Theory]
    [InlineData(null, null, "HOME is not set")]
    [InlineData("", "", "HOME is not set")]
    [InlineData("relative/xdg", null, "HOME is not set, and XDG_DATA_HOME is not an absolute path (\"relative/xdg\")")]
    [InlineData(null, "relative/home", "HOME is not an absolute path (\"relative/home\")")]
    public void WithoutAnAbsoluteHomeOrXdgFolderNoDataFolderIsMadeUp(string? xdg, string? home, string reason)
    {
        // Empty values are reported as not set. A relative XDG value is mentioned beside the
        // missing home, so the user learns why it was not used.
        var e = Assert.Throws<DataFolderException>(() => EnginePaths.ResolveDataFolder(null, xdg, home));
        Assert.Equal("cannot find a data folder: " + reason + "; name one with --data-dir DIR", e.Message);
    }

    [Fact]
    public void TheDataFolderIsMadeOnlyWhenAskedFor()
    {
        using var temp = new TempFolder();
        string folder = Path.Combine(temp.Path, "a", "b");
        var paths = new EnginePaths(folder, temp.Path);
        Assert.False(Directory.Exists(folder));
        // Asking for a path inside the data folder is what creates the folder, including its
        // missing parent "a".
        Assert.Equal(Path.Combine(folder, "save", "slot1"), paths.GetDataPath("save/slot1"));
        Assert.True(Directory.Exists(folder));
    }

    /// <summary>
    /// The message names the file that blocks the path, however deep the requested folder lies: for
    /// file/sub/deeper it is still "file", not the missing "sub". Attribute arguments must be
    /// constants, so {temp} is filled in when the test runs.
    /// </summary>
    [Theory]
    [InlineData("file", "it is a file")]
    [InlineData("file/sub", "{temp}/file is a file")]
    [InlineData("file/sub/deeper", "{temp}/file is a file")]
    public void ADataFolderThatCannotBeUsedSaysWhichAndWhy(string name, string reason)
    {
        using var temp = new TempFolder();
        File.WriteAllText(temp.File("file"), "kept");
        string folder = Path.Combine(temp.Path, name);
        // The lambda covers both the constructor and the property read, so the test does not fix
        // which of them throws.
        var e = Assert.Throws<DataFolderException>(() => new EnginePaths(folder, temp.Path).DataFolder);
        Assert.Equal("cannot use the data folder " + folder + ": " + reason.Replace("{temp}", temp.Path), e.Message);
        // The file in the way must survive the failed attempt.
        Assert.Equal("kept", File.ReadAllText(temp.File("file")));
    }

    [Fact]
    public void AFolderThatCannotBeMadeNamesWhereItWasTried()
    {
        // Linux's /proc accepts no new folders, even from root, so creation fails whoever runs the
        // tests.
        var e = Assert.Throws<DataFolderException>(() => EnginePaths.PrepareFolder("/proc/pugilora-test"));
        Assert.StartsWith("cannot use the data folder /proc/pugilora-test: it cannot be made in /proc (", e.Message);
    }

    [Fact]
    public void PreparingAFolderLeavesNothingInIt()
    {
        using var temp = new TempFolder();
        EnginePaths.PrepareFolder(temp.File("made"));
        // Whatever PrepareFolder does to check the folder, it must leave no trace there.
        Assert.Empty(Directory.GetFileSystemEntries(temp.File("made")));
    }

    /// <summary>
    /// The names cover a climb out at the start, a climb out after a valid subfolder, an absolute
    /// path, an empty name and an embedded NUL. Asset and data lookups must both refuse them.
    /// </summary>
    [Theory]
    [InlineData("../outside.txt")]
    [InlineData("fonts/../../outside.txt")]
    [InlineData("/etc/passwd")]
    [InlineData("")]
    [InlineData("a\0b")]
    public void NamesThatLeaveTheirFolderAreRefused(string name)
    {
        using var temp = new TempFolder();
        var paths = new EnginePaths(Path.Combine(temp.Path, "data"), Path.Combine(temp.Path, "assets"));
        Assert.Throws<ArgumentException>(() => paths.GetAssetPath(name));
        Assert.Throws<ArgumentException>(() => paths.GetDataPath(name));
    }

    [Fact]
    public void TheAssetsFolderIsBesideTheExecutableAndHoldsTheFont()
    {
        var paths = new EnginePaths(Path.GetTempPath());
        Assert.Equal(Path.Combine(AppContext.BaseDirectory, "assets"), paths.AssetsFolder);
        // The size bound shows that the real font was shipped, not an empty or cut-off file.
        Assert.True(paths.ReadAsset("fonts/ipaexg.ttf").Length > 1_000_000);
    }
}

using System;
using System.IO;
using Xunit;

namespace Pugilora.Tests.support;

/// <summary>
/// An install serves the next test only as it was made: one that a test wrote into, even with bytes of the
/// same length at once after its copy, added to, took from or changed the mode of is thrown away.
/// </summary>
public class GameInstallTests
{
    public enum TOUCH
    {
        NONE,
        SAME_LENGTH,
        ADDED,
        REMOVED,
        FOLDER_ADDED,
        MODE,
    }

    [Theory]
    [InlineData(TOUCH.NONE, true)]
    [InlineData(TOUCH.SAME_LENGTH, false)]
    [InlineData(TOUCH.ADDED, false)]
    [InlineData(TOUCH.REMOVED, false)]
    [InlineData(TOUCH.FOLDER_ADDED, false)]
    [InlineData(TOUCH.MODE, false)]
    public void OnlyAnUntouchedInstallIsKeptForTheNext(TOUCH touch, bool kept)
    {
        string folder;
        using (var install = new GameInstall())
        {
            Assert.True(install.Untouched);
            folder = install.Folder;
            string font = install.Asset("fonts/ipaexg.ttf"), archive = install.Asset("Data/system.dat");
            switch (touch)
            {
                case TOUCH.SAME_LENGTH:
                    File.WriteAllBytes(archive, new byte[new FileInfo(archive).Length]);
                    break;
                case TOUCH.ADDED:
                    File.WriteAllText(install.Asset("Data/extra.dat"), "");
                    break;
                case TOUCH.REMOVED:
                    File.Delete(font);
                    break;
                case TOUCH.FOLDER_ADDED:
                    Directory.CreateDirectory(install.Asset("Data/more"));
                    break;
                case TOUCH.MODE when !OperatingSystem.IsWindows():
                    File.SetUnixFileMode(font, UnixFileMode.UserRead);
                    break;
            }
            Assert.Equal(kept, install.Untouched);
        }
        // A kept folder may already serve another test; a touched one is gone.
        if (!kept)
        {
            Assert.False(Directory.Exists(folder));
        }
    }
}

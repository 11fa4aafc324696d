/*
 * Checks the plugin's preferences, full-screen mode and owner answers on the desktop. Preferences
 * go through a replaceable store, with Config.ROOT_FOLDER put before each key, so a test can look
 * at the store directly.
 */
using System;
using System.Linq;
using Pugilora.Tests.support;
using velmo.common.cfg;
using velmo.quarn.native;
using Xunit;

namespace Pugilora.Tests.library.platform;

public class VelmoPluginTest
{
    [Fact]
    public void PreferencesLiveUnderTheRootFolder()
    {
        using var scope = new ProgramScope();
        var store = new MemoryPreferenceStore();
        PreferenceStores.Plugin = store;
        VelmoPlugin.PutPreference("a", new byte[] { 1, 2 });
        // This key goes straight into the store, outside the folder set next, to show that the
        // listing leaves it out.
        store.SetBytes("other/x", new byte[] { 3 });
        Config.ROOT_FOLDER = "sub/";
        VelmoPlugin.PutPreference("b", new byte[] { 4 });

        // Listed keys carry the folder, "sub/b", while reading and removing take the bare "b".
        Assert.Equal(new[] { "sub/b" }, VelmoPlugin.GetPreferenceKeys().OrderBy(k => k, StringComparer.Ordinal));
        Assert.Equal(new byte[] { 4 }, VelmoPlugin.GetPreference("b"));
        Assert.Null(VelmoPlugin.GetPreference("a"));
        VelmoPlugin.RemovePreference("b");
        Assert.Null(store.GetBytes("sub/b"));

        Config.ROOT_FOLDER = "";
        // With an empty root "other/x" is still stored but not listed.
        Assert.Equal(new[] { "a" }, VelmoPlugin.GetPreferenceKeys());
        byte[] read = VelmoPlugin.GetPreference("a")!;
        // Writing into the returned array must not change the stored bytes.
        read[0] = 9;
        Assert.Equal(new byte[] { 1, 2 }, VelmoPlugin.GetPreference("a"));
    }

    [Fact]
    public void EachProgramKeepsItsOwnFullScreenMode()
    {
        using var scope = new ProgramScope();
        VelmoPlugin.Fullscreen(true);
        Assert.True(VelmoPlugin.IsFullscreen());
        using (new ProgramScope())
        {
            // Another program's window, as a test run beside this one has.
            Assert.False(VelmoPlugin.IsFullscreen());
            // The inner program's change must not reach the outer one, which is still full screen
            // after the inner scope ends.
            VelmoPlugin.Fullscreen(false);
        }
        Assert.True(VelmoPlugin.IsFullscreen());
    }

    [Fact]
    public void TheDesktopUserOwnsTheDevice()
    {
        using var scope = new ProgramScope();
        Config.QUARN_EDITOR = false;
        Assert.Equal(0, VelmoPlugin.GetSerialNumberForUser());
        Assert.True(VelmoPlugin.IsOwner());
        Assert.Throws<ArgumentNullException>(() => PreferenceStores.Engine = null!);
    }
}

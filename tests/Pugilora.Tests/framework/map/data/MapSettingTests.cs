/*
 * Checks how a map folder's setting entry is read, refused and saved. Source text is compiled to
 * bytes, packed into an in-memory archive and loaded into a MapSetting; the save test then carries
 * the loaded values through the stream methods and back. The class shares an xUnit collection with
 * the other map definition tests, so they do not run in parallel with it.
 */
using System;
using System.IO;
using java.io;
using Pugilora.Content;
using velmo.framework.map;
using velmo.framework.map.data;
using velmo.quarn.util;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests.framework.map.data;

/// <summary>The folder's "setting.sys" and the setting's block in a map save.</summary>
[Collection(MapDefinitionsCollection.NAME)]
public sealed class MapSettingTests
{
    private static JarInflater _folder(string setting)
        => new JarInflater(new ResourceArchiveWriter().Add(MapSetting.FILE_NAME, MapEditorSource.Setting(setting)).ToBytes());

    [Theory]
    [InlineData(-1000, -999)]
    [InlineData(-999, -999)]
    [InlineData(7, 7)]
    public void TheReservedIgnoreDepthIsReadOneHigher(int written, int read)
    {
        MapSetting setting = new MapSetting();
        // Of the depths tried only -1000 changes, to -999, so -1000 and -999 in the source end up
        // the same.
        setting.Load(_folder("depth 1\nchip 64 32\nignoreDepth " + written));
        Assert.Equal(read, setting.IgnoreDepth);
        Assert.Equal(VfMap.DepthModes.Delux, setting.DepthMode);
        // The steps are half the chip size: 64 × 32 gives (32, 16) along x and (-32, 16) along y.
        Assert.Equal((32, 16, -32, 16), (setting.ViewMode!.XStep.X, setting.ViewMode.XStep.Y, setting.ViewMode.YStep.X, setting.ViewMode.YStep.Y));
    }

    [Fact]
    public void AnotherViewTypeLeavesTheViewUnset()
    {
        MapSetting setting = new MapSetting();
        setting.Load(_folder("view 1\nchip 64 32"));
        Assert.Null(setting.ViewMode);
    }

    [Fact]
    public void ANewerEditorVersionOrAMissingFileIsRefused()
    {
        MapSetting setting = new MapSetting();
        Assert.Throws<InvalidDataException>(() => setting.Load(_folder("version 3\nchip 64 32\nignoreDepth 5")));
        // The refused load leaves the depth at 0, not the 5 that stood in the entry.
        Assert.Equal(0, setting.IgnoreDepth);
        Assert.Equal(2, velmo.framework.ToolVersions.MapEditor.Version);
        Assert.Throws<FileNotFoundException>(() => setting.Load(new JarInflater(new ResourceArchiveWriter().ToBytes())));
    }

    [Fact]
    public void TheSaveBlockRoundTripsByteForByte()
    {
        MapSetting setting = new MapSetting();
        setting.Load(_folder("depth 1\nchip 48 25\npadding 1\nignoreDepth -1000"));
        byte[] first = _save(setting);
        MapSetting back = new MapSetting();
        back.Deserialize(new ByteArrayInputStream(first));
        // Equal bytes cannot show a value that both saves leave out, so the step and the depth are
        // also checked by value.
        Assert.Equal(first, _save(back));
        // Half of 48 × 25 in whole numbers is 24 and 12; with padding 1 both steps come out 2
        // higher.
        Assert.Equal((26, 14), (back.ViewMode!.XStep.X, back.ViewMode.XStep.Y));
        Assert.Equal(-999, back.IgnoreDepth);
    }

    [Fact]
    public void ASourceWithAnUnknownWordSaysWhere()
    {
        ContentException error = Assert.Throws<ContentException>(() => MapEditorSource.Setting("chip 64 32\nzoom 2"));
        // Lines count from 1, and the error comes from compiling the text, before any archive is
        // made.
        Assert.Equal(2, error.Line);
    }

    private static byte[] _save(MapSetting setting)
    {
        ByteArrayOutputStream os = new ByteArrayOutputStream();
        setting.Serialize(os);
        return os.ToByteArray();
    }
}

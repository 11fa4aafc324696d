/*
 * Checks, in a sandboxed record folder, that KeepBrokenBlob stores unreadable bytes in a file of
 * their own and returns its path.
 */
using System.IO;
using Pugilora.Tests.support;
using velmo.framework.savedata;
using Xunit;

namespace Pugilora.Tests.framework.service;

/// <summary>A service record that cannot be read is kept beside the system record, once per distinct content.</summary>
public class BrokenServiceRecordTests
{
    [Fact]
    public void TheBadBytesAreKeptBesideTheSystemRecordAndNeverOverAnEarlierCopy()
    {
        using var box = new StorageSandbox();
        string first = VfSaveManager.KeepBrokenBlob(new byte[] { 1, 2, 3 }, ".service");
        Assert.Equal(Path.Combine(box.RecordFolder, "0000.service.broken"), first);
        Assert.Equal(new byte[] { 1, 2, 3 }, File.ReadAllBytes(first));
        // Equal content returns the path of the existing copy.
        Assert.Equal(first, VfSaveManager.KeepBrokenBlob(new byte[] { 1, 2, 3 }, ".service"));
        // Different content finds the name taken and gets the suffix ".1", leaving the first
        // copy's bytes unchanged.
        string second = VfSaveManager.KeepBrokenBlob(new byte[] { 4 }, ".service");
        Assert.Equal(first + ".1", second);
        Assert.Equal(new byte[] { 1, 2, 3 }, File.ReadAllBytes(first));
    }
}

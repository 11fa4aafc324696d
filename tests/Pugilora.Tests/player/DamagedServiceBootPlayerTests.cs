using System;
using System.IO;
using System.Linq;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.framework.savedata;
using velmo.quarn.io;
using velmo.quarn.system;
using Xunit;

namespace Pugilora.Tests.player;

/// <summary>
/// The real program's boot over a system record whose service record is damaged: the title comes as
/// ever, the damaged bytes are kept beside the system record, one line says so, and the service starts
/// afresh.
/// </summary>
public class DamagedServiceBootPlayerTests
{
    // The record as a first offline start writes it: version 1, two empty ids (lengths at bytes 1 and 5),
    // account, starts, a reserved long, flags, the coin time, then the counters' count at byte 34.
    [Theory]
    [InlineData("type number", "PropertyBase.Load : unknown type number 65540")]
    [InlineData("count", "")]
    [InlineData("length", "")]
    public void ADamagedServiceRecordStillReachesTheTitle(string field, string reason)
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        string data = folder.File("data");
        byte[] damaged;
        using (var player = new ScriptedPlayer(data, install.Asset(""), new ProgramScope()))
        {
            player.WaitFor("SubFormTitleSub");
            byte[] stored = VfSaveManager.GetInstance()!.system!.sysBins[VfSystemData.SYSBIN_VELMO_SERVICE]!;
            byte[] record = RecordStore.ReadRecord(0, 0)!;
            int at = _find(record, stored);
            Assert.True(at >= 0, "the service record lies in the system record as it is");
            damaged = (byte[])stored.Clone();
            switch (field)
            {
                case "type number":
                    // The record ends in the friend save's block and the line-up's two bytes; the friend
                    // save's first type number, after its count, is made one that no property set knows.
                    int friend = damaged.Length - 6 - global::system.friend.MyFriend.GetInstance().Write().Length;
                    SaveBytes.PutInt(damaged, friend + 4, 0x10004);
                    break;
                case "count":
                    damaged[34] = 0x7F;
                    break;
                default:
                    SaveBytes.PutInt(damaged, 1, 0x7FFFFFF0);
                    break;
            }
            damaged.CopyTo(record, at);
            RecordStore.WriteRecord(0, 0, record);
        }
        using (var player = new ScriptedPlayer(data, install.Asset(""), new ProgramScope()))
        {
            player.WaitFor("SubFormTitleSub");
            VelmoBase service = VelmoBase.GetInstance();
            Assert.True(service.IsStart());
            Assert.Equal(1, service.GetStartCount());
        }
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(data, "rs", "0000.service.broken")));
        string log = File.ReadAllText(Path.Combine(data, "pugilora.log"));
        Assert.DoesNotContain("   at ", log);
        string[] errors = log.Split('\n').Where(l => l.Contains("[error]", StringComparison.Ordinal)).ToArray();
        string line = Assert.Single(errors);
        Assert.Contains("the service record in the system record cannot be read (" + reason, line);
    }

    private static int _find(byte[] haystack, byte[] needle)
    {
        for (int i = 0; i + needle.Length <= haystack.Length; i++)
        {
            if (haystack.AsSpan(i, needle.Length).SequenceEqual(needle))
            {
                return i;
            }
        }
        return -1;
    }
}

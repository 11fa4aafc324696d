using System.IO;
using java.io;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.game;
using Pugilora.Tests.support;
using state;
using velmo.quarn.util;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;

namespace Pugilora.Tests.game.play;

/// <summary>What a load refused part-way read leaves nothing behind for the next load.</summary>
public class RefusedLoadTests
{
    [Fact]
    public void AnEntryARefusedLoadMergedIntoTheCompanyIsGoneAfterTheNextGoodLoad()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        var game = GameFormTests.NewPlay(run);
        run.Step(30);
        byte[] body = Save(game.Play.SaveOrLoad);

        // A damaged company record: the fans, then the equipment counts with one entry more than there
        // are pieces of equipment, then nothing.
        var damaged = new ByteArrayOutputStream();
        StreamUtil.WriteInt(damaged, 0);
        int pieces = (int)global::data.EquipmentData.ID.MAX + 1;
        StreamUtil.WriteInt(damaged, pieces);
        for (int id = 0; id < pieces; id++)
        {
            StreamUtil.WriteInt(damaged, id);
            StreamUtil.WriteInt(damaged, 1);
        }
        Assert.ThrowsAny<IOException>(() => OwnCompany.GetInstance().SaveOrLoad(new ByteArrayInputStream(damaged.ToByteArray())));

        Load(body, game.Play.SaveOrLoad);

        Assert.Equal(body, Save(game.Play.SaveOrLoad));
    }
}

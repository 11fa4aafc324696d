/*
 * Exercises the billing module over the table that ships with the game, and the content step that
 * encodes such a table at build time. _shipped points the static asset folder at the real table
 * and returns a freshly initialised module; its callers open a StorageSandbox first, since the
 * module works against static storage. The refusal tests feed rows by hand instead, to the content
 * step, to the game's loader, or to both, so that the two can be held to the same verdict on a
 * product id.
 */
using System;
using System.IO;
using Pugilora.Content;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.common.cfg;
using velmo.framework.system.billing.ui;
using velmo.quarn.io;
using Xunit;

namespace Pugilora.Tests.game.service;

/// <summary>The game's billing module over the table it ships.</summary>
public class MyBillingTests
{
    /// <summary>
    /// The asset folder has to be set before Init, which reads the table from it. A call makes a
    /// new module, so a test can write from one and load into another.
    /// </summary>
    private static global::system.MyBilling _shipped()
    {
        StorageRoots.AssetFolder = Path.Combine(AppContext.BaseDirectory, "assets");
        var billing = new global::system.MyBilling();
        billing.Init();
        return billing;
    }

    [Fact]
    public void TheShippedTableHoldsCoinPacksAGameOnlyItemAndAMonthlyItemAndSellsNothingHere()
    {
        using var box = new StorageSandbox();
        global::system.MyBilling billing = _shipped();
        Assert.Equal(7, billing.GetItemListAll().Count);
        Assert.Equal(4, billing.GetItemListAll().FindAll(i => StoreBase.IsPaymentProduct(i.GetProductId())).Count);
        Assert.Single(billing.GetItemList(true));
        Assert.Contains(billing.GetItemListAll(), i => i.GetItemType() == BillingItem.TYPE_SUBSCRIPTION);
        Assert.Equal((330, 30), (billing.GetItem(2)!.GetProvisionValue(0), billing.GetItem(2)!.GetProvisionValue(1)));
        // The desktop builds as the Android type: a row only for the other phone store is not for sale,
        // and a game-only item is not while no play is loaded. Purchases themselves are off.
        Assert.Equal(Config.APPLITYPE_ANDROID, Config.APPLI_TYPE);
        // The seven ids run from 0 to 6, and 4 and 6 are missing from the sales list.
        Assert.Equal(new[] { 0, 1, 2, 3, 5 }, Array.ConvertAll(billing.GetSales(), i => i.GetId()));
        Assert.True(billing.GetItem(6)!.Check(BillingItem.FLAG_NOTSALE));
        Assert.False(StoreBase.On);
    }

    [Fact]
    public void ASlotsBillingBlockForTheShippedTableReadsBackByteForByte()
    {
        using var box = new StorageSandbox();
        global::system.MyBilling billing = _shipped();
        billing.NewGame(0);
        // Set by hand so that the block holds something other than the state a new module starts
        // with; otherwise a load that dropped it would go unnoticed.
        billing.GetItem(4)!.provision_ = true;
        billing.AddApplyTask(new ApplyTask("medal_5"), false);
        byte[] block = billing.WriteGame()!;
        // A block with no items and no tasks takes 1 + 4 + 2 bytes. The provisioned item adds 5
        // and the task 10 + 7, where 7 is the length of "medal_5", giving 29.
        Assert.Equal(1 + 4 + 5 + 2 + 10 + 7, block.Length);

        // Nothing was provisioned by hand in this second module, so the flag checked below can
        // come from the block alone.
        global::system.MyBilling back = _shipped();
        back.LoadGame(block);
        Assert.True(back.GetItem(4)!.provision_);
        // Writing again also covers the apply task, which is not looked at directly.
        Assert.Equal(block, back.WriteGame());
    }

    [Fact]
    public void WithPurchasesOffTheStartUpAsksNoStoreShowsNothingAndADirectRefreshFails()
    {
        using var box = new StorageSandbox();
        // The game's types must be in place before Awake, or the service instance would not be the
        // game's own class.
        velmo.framework.VelmoEngine.GameTypes = Pugilora.GameTypes.ALL;
        velmo.framework.VelmoEngine.GetInstance().Awake();
        var service = Assert.IsType<global::system.VelmoService>(velmo.framework.service.VfVelmoService.GetInstance());
        Assert.False(StoreBase.On);
        velmo.quarn.system.VelmoBase.SetOfflineMode(true);
        service.Init(105, null, null, null, velmo.quarn.system.VelmoBase.NETLEVEL_LOW);
        service.Start();
        Assert.Null(velmo.quarn.ui.Dialog.Current);
        global::system.MyBilling billing = _shipped();
        // A refresh asked for directly throws instead of passing quietly, and leaves no entry in
        // the purchase log.
        Assert.Throws<System.InvalidOperationException>(() => billing.UpdateBillingItems(false));
        Assert.Empty(billing.GetPurchaseLog());
    }

    /// <summary>
    /// The first row is one column short; the others spoil one column each, in the order id, flags,
    /// product id, type, platform. The expected text ties the refusal to that column, so a row
    /// refused for another reason fails the test.
    /// </summary>
    [Theory]
    [InlineData("1\t0\tmedal_1", "a row holds")]
    [InlineData("1000\t0\tmedal_1\t0", "the id")]
    [InlineData("1\t02\tmedal_1\t0", "the flags")]
    [InlineData("1\t0\tmedal_1_s_x\t0", "the product id")]
    [InlineData("1\t0\tmedal_1\t2", "the type")]
    [InlineData("1\t0\tmedal_1\t0\twin", "a platform")]
    public void TheContentStepRefusesABadRow(string row, string message)
    {
        var e = Assert.Throws<ContentException>(() => BillingTableStep.Encode("billing.tsv", new[] { "# head", row }));
        Assert.Contains(message, e.Message);
        // Two rows with different product ids but the same id 1 are refused as well.
        Assert.Throws<ContentException>(() => BillingTableStep.Encode("billing.tsv", new[] { "1\t0\ta_1\t0", "1\t0\tb_1\t0" }));
    }

    /// <summary>
    /// The number 99999999999 does not fit an int (at most 2147483647), so it stands for overflow
    /// in the type, the id and the set number. In the fourth case the bad product id is in the
    /// second row, and the row ahead of it must not survive either.
    /// </summary>
    [Theory]
    [InlineData("0\t0\tmedal_1\tx")]
    [InlineData("0\t0\tmedal_1\t99999999999")]
    [InlineData("99999999999\t0\tmedal_1\t0")]
    [InlineData("0\t0\tmedal_60\t0\n1\t0\tmedal_100xQ\t0")]
    [InlineData("0\t0\tpack_1_set_99999999999\t0")]
    public void ADamagedShippedTableLeavesTheGameWithNoItemsAndOneLineRatherThanNoStart(string table)
    {
        using var box = new StorageSandbox();
        using var assets = new TempFolder();
        Directory.CreateDirectory(Path.Combine(assets.Path, "Data"));
        string file = Path.Combine(assets.Path, "Data", "billing.txt");
        File.WriteAllText(file, table);
        StorageRoots.AssetFolder = assets.Path;
        var billing = new global::system.MyBilling();
        // Init has to return normally here: the failure comes out as exactly one captured error
        // line, not as an exception.
        string line = Assert.Single(EngineErrors.Capture(billing.Init));
        Assert.Empty(billing.GetItemListAll());
        Assert.StartsWith("damaged file " + file + ": the billing table is left empty (BillingManager: product row ", line);
    }

    /// <summary>The content step refuses every product id that the game's table would refuse, and takes those it takes.</summary>
    [Theory]
    [InlineData("medal_100xQ", false)]
    [InlineData("medal_100x", false)]
    [InlineData("medal_100x99999999999_case0", false)]
    [InlineData("pack_1_set_z", false)]
    [InlineData("pack_1_set_99999999999", false)]
    [InlineData("medal_330x30_case0", true)]
    [InlineData("medal_case0_1xQ", true)]
    [InlineData("adfree_on", true)]
    [InlineData("pack_10_set_2", true)]
    public void TheContentStepJudgesAProductIdAsTheGameDoes(string productId, bool taken)
    {
        using var scope = new ProgramScope();
        string row = "1\t0\t" + productId + "\t0";
        // Rows handed straight to this overload bypass the file reading that turns damage into a
        // logged line, so a bad id surfaces as an exception that can be compared with the content
        // step's.
        System.Exception? game = Record.Exception(() => new global::system.MyBilling().Init(new[] { row.Split('\t') }));
        System.Exception? built = Record.Exception(() => BillingTableStep.Encode("billing.tsv", new[] { row }));
        // No exception means the id was taken. Both sides are held to the same expected value, so
        // a change to one parser alone fails here.
        Assert.Equal(taken, game == null);
        Assert.Equal(taken, built == null);
        if (!taken)
        {
            Assert.IsType<System.FormatException>(game);
            Assert.Contains("the product id", Assert.IsType<ContentException>(built).Message);
        }
    }
}

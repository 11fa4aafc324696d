/*
 * Drives the equipment list and the contract dialog in a running program, from a tap on a row to
 * the glove the boxer wears and the money that is left. A test first makes its install and its
 * run, then has _gym set which equipment is known, the worn glove and the shop's floor. Money and
 * floor needs are written after that and before the screen opens, so that it opens on the values
 * under test. The list tests go on through _open and _tapRow, while the sponsor's test opens the
 * dialog directly.
 */
using System.Linq;
using data;
using ext.util;
using form;
using MyFormEditor;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.title;
using Pugilora.Tests.support;
using state;
using Xunit;
using CharaBoxer = global::game.CharaBoxer;
using EQUIP = data.EquipmentData.ID;
using KIND = ext.util.EnumData.EQUIPMENT_KIND;

namespace Pugilora.Tests.game.screens.items;

/// <summary>
/// The equipment list and its contract in the running program, chosen by touches as the player does; set
/// PUGILORA_SHOTS to a folder to keep their pictures (equip_list.png, equip_contract.png).
/// </summary>
public sealed class EquipmentScreenTests
{
    // The gloves the gym knows: the free practice pair (worn), rank 2 and rank 7 (a sponsor's); the shop of one floor.
    private static (CharaBoxer boxer, int shopFloors) _gym(TitleRun run)
    {
        // Returns the shop's floor count as the building reports it, so that the lock cases can be
        // set relative to it and not to a fixed number.
        CharaBoxer boxer = ItemsListScreenTests.Holding(run);
        ScreenPlay.InForce();
        global::game.Building shop = global::game.ManagerBuilding.GetInstance().GetBuilding(BuildingData.ID.SHOP)!;
        shop.FloorNum = EnumData.FLOOR_ID.F2;
        // The loop writes false as well as true, so nothing known beforehand can add a row. The
        // first pants are known too, but must stay out of a list opened for gloves.
        for (EQUIP id = 0; id < EQUIP.MAX; id++)
        {
            EquipmentRecords.GetInstance().SetDiscover(id, id is EQUIP.GLOBE_FIRST or EQUIP.GLOBE_CHARM2 or EQUIP.GLOBE_CHARM7 or EQUIP.PANTS_FIRST);
        }
        boxer.SetEquipment(KIND.GLOVE, EQUIP.GLOBE_FIRST);
        return (boxer, shop.GetExtendFloorNum());
    }

    /// <summary>
    /// Opens the list for gloves and steps four times, because _tapRow aims by the position at
    /// which the rows were drawn.
    /// </summary>
    private static SubFormEquipListEquipSub _open(TitleRun run, CharaBoxer boxer)
    {
        var list = new SubFormEquipListEquipSub();
        list.Init(boxer, KIND.GLOVE);
        run.Open(list);
        run.Step(4);
        return list;
    }

    /// <summary>
    /// Rows are 34 high and the tap goes to the middle of one: row 1 is touched at drawY + 34 + 17
    /// = 51 below the top. Scrolling is not counted in, so this suits a list that stands at its
    /// start.
    /// </summary>
    private static void _tapRow(TitleRun run, SubFormEquipListEquipSub list, int row)
    {
        LayoutNode rows = list.ui_.equip_list;
        run.Tap(rows.drawX + 100, rows.drawY + row * 34 + 17);
        run.Step(TitleRun.AFTER_INPUT);
    }

    /// <summary>
    /// Covers both sides of each border: money at the fee and one below it, then a floor need equal
    /// to the shop's and one above it.
    /// </summary>
    [Theory]
    // The rank 2 needs floor 0 and costs 20,000; the money at the fee is black, one below is red.
    [InlineData(20_000, 0, false, false)]
    [InlineData(19_999, 0, true, false)]
    // Locked only while its floor is above the shop's.
    [InlineData(20_000, 1, false, false)]
    [InlineData(20_000, 2, false, true)]
    public void AFeeAboveTheMoneyIsRedAndAFloorAboveTheShopsLocks(long money, int floorsAboveShop, bool red, bool locked)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        (CharaBoxer boxer, int shopFloors) = _gym(run);
        EquipmentData rank2 = EquipmentData.Get(EQUIP.GLOBE_CHARM2);
        // With the shop's one floor the cases 0, 1 and 2 give a need of 0, 1 and 2. A need equal
        // to the shop's floor count is still open; 2 against 1 locks.
        rank2.needSportsShopFloor = shopFloors + floorsAboveShop - 1;
        OwnCompany.GetInstance().Money = money;
        SubFormEquipListEquipSub list = _open(run, boxer);
        Assert.Equal(new[] { EQUIP.GLOBE_FIRST, EQUIP.GLOBE_CHARM2, EQUIP.GLOBE_CHARM7 }, list.listItemNums_);
        // Row 1 is the rank 2 pair, as the list order checked above shows. A locked row is
        // expected not to be red, whatever the case says about money.
        Assert.Equal((locked ? false : red, locked), (list.isCostRed_[1], list.IsLocked(1)));
        Assert.Equal(locked ? "？？？？" : rank2.name_, list.itemNames_[1]);
        // The free pair, worn: 無料, never locked, its mark and no fees shown.
        Assert.Equal(("無料", false, true, false), (list.firstCosts_[0], list.IsLocked(0), list.isVisibleEquiped_[0], list.isVisiblePrice_[0]));
        Assert.Equal(new[] { 3, 3, 3 }, list.frameIdUpDownIcons_.Select(k => k[0]));
    }

    /// <summary>
    /// Goes through the contract twice with money equal to the fee: once backed out of, where glove
    /// and money must stay, and once signed, where the money must reach exactly 0.
    /// </summary>
    [Fact]
    public void AContractPaysTheFeeExactlyRunsItsScriptOverTheDialogAndClosesTheListToo()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        (CharaBoxer boxer, _) = _gym(run);
        OwnCompany.GetInstance().Money = 20_000;
        SubFormEquipListEquipSub list = _open(run, boxer);
        TitleScreensPictureTests.Paint(run, "equip_list.png");
        Assert.Equal("価格 20,000 円", list.firstCosts_[1]);
        TitleScreensSteadyTests.AssertSteady(run, list);

        // The worn row opens nothing; the rank 2 opens its contract, and back from it changes nothing.
        _tapRow(run, list, 0);
        Assert.Same(list, run.Top);
        _tapRow(run, list, 1);
        var dialog = Assert.IsType<SubFormItemEquipDialogSub>(run.Top);
        // The wait is asserted, so a dialog that stops counting fails here and not later as a
        // wrong picture or a lost touch.
        Assert.True(run.StepUntil(() => dialog.loopCounterEx_ >= 10));
        TitleScreensPictureTests.Paint(run, "equip_contract.png");
        Assert.Equal("20,000", dialog.ui_.firstCost_);
        Assert.True(dialog.ui_.contract_box.drawn);
        run.Close(dialog, Key.ID.SOFT2);
        Assert.True(run.StepUntil(() => run.Top == list, 60));
        run.Step(4);
        Assert.False(list.IsFinished);
        Assert.Equal((EQUIP.GLOBE_FIRST, 20_000L), (boxer.GetEquipmentId(KIND.GLOVE), OwnCompany.GetInstance().Money));

        // Signed: paid to 0, worn, the script's screen over the dialog first, then both close.
        _tapRow(run, list, 1);
        dialog = Assert.IsType<SubFormItemEquipDialogSub>(run.Top);
        Assert.True(run.StepUntil(() => dialog.loopCounterEx_ >= 10));
        run.Touch(dialog.ui_.contract_button);
        // The signing is checked once the selection wait has run: by then the fee is paid, the
        // glove is on and its month count stands at 0.
        run.Step(SubFormEx.WAIT_SELECT_FRAME);
        Assert.Equal((EQUIP.GLOBE_CHARM2, 0L, 0), (boxer.GetEquipmentId(KIND.GLOVE), OwnCompany.GetInstance().Money, boxer.MonthNumEquipItem[KIND.GLOVE]));
        SubFormTalkSub said = Assert.IsType<SubFormTalkSub>(run.Top);
        Assert.False(dialog.IsFinished);
        // The talk may need several closes, so it is closed until another screen is on top. The
        // bound of four keeps a talk that never ends from hanging the test; the wait below would
        // then fail.
        for (int i = 0; i < 4 && run.Top == said; i++) run.Close(said, Key.ID.SOFT2);
        Assert.True(run.StepUntil(() => dialog.IsFinished && list.IsFinished, 200));
    }

    [Fact]
    public void ASponsorsItemTellsWhatEachWinPaysAndStillAsksItsFee()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        (CharaBoxer boxer, _) = _gym(run);
        EquipmentData rank7 = EquipmentData.Get(EQUIP.GLOBE_CHARM7);
        // A need of floor 0 rules out the lock, which leaves the money, one below the fee, as the
        // reason for the refusal.
        rank7.needSportsShopFloor = 0;
        OwnCompany.GetInstance().Money = rank7.firstEquipPrice - 1;
        var dialog = run.Open(new SubFormItemEquipDialogSub(boxer, EQUIP.GLOBE_CHARM7));
        run.Step(4);
        Assert.Equal("12,000", dialog.ui_.sponsorMoney_);
        Assert.True(dialog.ui_.sponsor_text.drawn);
        Assert.False(dialog.ui_.contract_box.drawn);
        run.Touch(dialog.ui_.contract_button);
        run.Step(SubFormEx.WAIT_SELECT_FRAME);
        var refusal = Assert.IsType<SubFormMiniMessageSub>(run.Top);
        Assert.Equal(SubFormItemEquipDialogSub.NOT_MONEY_TEXT, refusal.ui_.message_);
        Assert.Equal(EQUIP.GLOBE_FIRST, boxer.GetEquipmentId(KIND.GLOVE));
    }
}

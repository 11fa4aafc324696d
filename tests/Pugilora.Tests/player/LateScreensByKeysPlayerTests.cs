using System;
using System.Collections.Generic;
using System.Linq;
using data;
using form;
using ext.util;
using Pugilora.Engine;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using state;
using Xunit;

namespace Pugilora.Tests.player;

/// <summary>
/// What a gym years on spends its money and its months on, used by a player without a mouse: the item
/// shop's purchase and one of its items used on a trainer, a PR activity begun from the menu, a research started in the laboratory and a month's
/// try-out contest, each by the arrows, Enter, Escape and the soft keys alone (a tap would throw), each
/// paying what its screen showed or keeping the contest's place, and back to the town.
/// </summary>
public class LateScreensByKeysPlayerTests
{
    [Fact]
    public void TheShopThePRActivitiesAndTheLaboratoryAreUsedByKeysAlone() => LateScreensPlayerTests.InPreparedGym((player, _) =>
    {
        // The first two activities as the story opens them.
        PRLevels.GetInstance().SetDiscovery((PRData.ID)0, true);
        PRLevels.GetInstance().SetDiscovery((PRData.ID)1, true);
        player.KeysOnly = true;
        OwnCompany company = OwnCompany.GetInstance();

        // The shop: Enter buys the row the focus stands on. Its count rises by the three sold at a time, or
        // the item leaves the shelf for the weeks its record gives.
        player.OpenBuildingByKeys(BuildingData.Get(BuildingData.ID.SHOP).name_, "SubFormItemShopSub");
        Dictionary<string, IReadOnlyList<string>> shelves = _shelves();
        long money = company.Money;
        player.TakeFocusedRowByKeys(() => company.Money != money, "a purchase");
        Dictionary<string, IReadOnlyList<string>> after = _shelves();
        string bought = shelves.Keys.Single(n => !after.TryGetValue(n, out var row) || _held(row) == _held(shelves[n]) + ItemData.BUY_UNITS);
        Assert.Equal(ScriptedPlayer.YenIn(shelves[bought]), money - company.Money);
        player.BackToTownByKeys();

        // One of them used on the first trainer from the menu's アイテム: Right and Enter count one on its
        // row's +, and 使用する throws it.
        var item = (ItemData.ID)Array.FindIndex(Data.itemData!, d => d != null && bought == d.name + " +3");
        int held = ItemRecords.Of(item).Having;
        player.OpenMenuButtonByKeys("item_button", "SubFormGymMemberUseItemSub");
        player.TakeFocusedRowByKeys(() => player.TopName == "SubFormItemsListTrainerSub", "the trainer's items");
        player.WaitForByKeys("SubFormItemsListTrainerSub");
        player.PressUntil(KeyCode.RightArrow, () => PlayerView.Focus is { } f && PlayerView.Element("row_plus") is { } plus && f.X >= plus.X - 4, "the row's +", 3);
        player.TakeFocusedRowByKeys(() => player.Texts.Contains("1/" + held), "one counted");
        player.Decide("use_button", () => player.TopName != "SubFormItemsListTrainerSub");
        Assert.Equal(held - 1, ItemRecords.Of(item).Having);
        player.BackToTownByKeys();

        // The PR activities from the menu: Enter opens the focused one, and its はじめる pays its cost.
        player.OpenMenuButtonByKeys("pr_button", "SubFormPRActivitiesSub");
        player.TakeFocusedRowByKeys(() => player.TopName == "SubFormPRActivitiesExecuteSub", "the activity's screen");
        player.WaitForByKeys("SubFormPRActivitiesExecuteSub");
        string activity = PlayerView.TextOf("pr_name")!;
        long cost = ScriptedPlayer.YenIn([PlayerView.TextOf("pr_cost") ?? ""]) ?? throw new InvalidOperationException("no cost on the activity's screen");
        money = company.Money;
        player.Decide("level_up_button", () => player.TopName != "SubFormPRActivitiesExecuteSub");
        Assert.Equal(cost, money - company.Money);
        Assert.Equal(activity, PRData.Get(company.PRIdLevelUp).name);
        player.BackToTownByKeys();

        // The laboratory: up and select open its room, Enter the focused research and 開発 pays for it.
        player.FindBuilding(BuildingData.Get(BuildingData.ID.LABORATORY).name_);
        player.OpenLaboratoryRoomInView();
        Assert.Equal("SubFormToolListLaboSub", player.TopName);
        IReadOnlyList<IReadOnlyList<string>> research = PlayerView.Rows("labo_list") ?? [];
        player.TakeFocusedRowByKeys(() => player.TopName == "SubFormSettingLaboSub", "the research's screen");
        player.WaitForByKeys("SubFormSettingLaboSub");
        string tool = PlayerView.TextOf("tool_name")!;
        IReadOnlyList<string> row = research.First(r => r.Contains(tool));
        money = company.Money;
        player.Decide("setting_button", () => player.TopName != "SubFormSettingLaboSub");
        Assert.Equal(ScriptedPlayer.YenIn(row), money - company.Money);
        player.BackToTownByKeys();
    });

    [Fact]
    public void AMonthsTryOutContestIsEnteredWatchedAndLeftByKeysAlone() => LateScreensPlayerTests.InPreparedGym((player, _) =>
    {
        // The month of the first contest, whose entry the month's end opens.
        ManagerTime.GetInstance().Month = TryOutData.Get((TryOutData.ID)0).MONTH;
        player.KeysOnly = true;
        OwnCompany company = OwnCompany.GetInstance();
        bool ranked() => Enumerable.Range(0, (int)TryOutData.ID.MAX).Any(id => Enumerable.Range(1, 99).Any(place => company.IsGetedRankTryOut((TryOutData.ID)id, place)));
        Assert.False(ranked());
        state.Play.Current!.StartTryOut();
        player.WaitForByKeys("SubFormTryOutSelectSub");
        player.Decide("decide_button", () => player.TopName != "SubFormTryOutSelectSub");
        // The departure, the performance and its commentary are read through by keys to the ranking.
        player.WaitUntil(() => player.TopName == "SubFormTryOutRankingSub" && PlayerView.TopOpened
            && player.Texts.Any(t => t.EndsWith("位", StringComparison.Ordinal)), 3000, "the ranking's places", answerOthers: true);
        player.BackToTownByKeys();
        Assert.True(ranked(), "no place of the contest was kept");
    });

    // The laboratory's tabs by keys: the tab Enter chose keeps the focus (its picture turns to the pressed
    // one, which takes no press), so that the next arrow goes on from it, not from ジム.
    [Fact]
    public void TheLaboratorysTabChosenByKeysKeepsTheFocus() => LateScreensPlayerTests.InPreparedGym((player, _) =>
    {
        player.KeysOnly = true;
        player.FindBuilding(BuildingData.Get(BuildingData.ID.LABORATORY).name_);
        player.OpenLaboratoryRoomInView();
        var labo = Assert.IsType<SubFormToolListLaboSub>(velmo.framework.ui.FormManager.GetInstance().GetTopForm());
        foreach ((string tab, BuildingData.ID kind) in new[] { ("tab_dining", BuildingData.ID.DINING), ("tab_bath", BuildingData.ID.BATH) })
        {
            player.Decide(tab, () => labo.DispBuildingId == kind);
            player.Step(30);
            var f = PlayerView.Focus ?? throw new InvalidOperationException("no focus after " + tab);
            var box = PlayerView.Element(tab)!.Value;
            int x = f.X + f.Width / 2, y = f.Y + f.Height / 2;
            Assert.True(x >= box.X && x < box.X + box.Width && y >= box.Y && y < box.Y + box.Height,
                $"the focus at {PlayerView.Focus} after {tab} was chosen, not on it {box}");
        }
    });

    [Fact]
    public void ANewGymsTownIsBuiltUpByKeysAlone()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope()) { KeysOnly = true };
        player.StartNewGameByKeys();
        player.BuildGymByKeys();
        var town = global::game.ManagerBuilding.GetInstance();
        var gym = town.GetBuilding(BuildingData.ID.GYM)!;
        OwnCompany company = OwnCompany.GetInstance();

        // A room fitted, the town extended at its right edge as the story opens it, the bath built on the
        // new lot and, once the gym is popular enough, a floor added to it.
        long money = company.Money;
        player.FitRoomInView();
        Assert.True(company.Money < money, "the room was not paid for");
        PreparedPlay.OpenEdge(right: true);
        player.ExtendTownAtEdge(right: true);
        Assert.Equal(BuildingData.Get(BuildingData.ID.BATH).name_, player.BuildOnEmptyLot(towardRight: false));
        Assert.True(town.GetBuilding(BuildingData.ID.BATH)!.IsBuilded);
        player.LookAtBuilding(gym.Name, towardRight: false);
        int floors = (int)gym.FloorNum;
        PreparedPlay.GainPopularity(BuildingData.ID.GYM, EnumData.BUILDING_LEVEL.Lv3);
        Assert.Null(player.AddFloorInView());
        Assert.Equal(floors + 1, (int)gym.FloorNum);
    }

    // The shop's rows drawn, by the item's name (「おにぎり +3」).
    private static Dictionary<string, IReadOnlyList<string>> _shelves() =>
        (PlayerView.Rows("item_list") ?? []).Where(r => r.Any(t => t.EndsWith(" +3", StringComparison.Ordinal)))
            .ToDictionary(r => r.First(t => t.EndsWith(" +3", StringComparison.Ordinal)));

    // The count a shop row says is held (所持 N).
    private static int _held(IReadOnlyList<string> row) =>
        row.Select(t => t.StartsWith("所持 ", StringComparison.Ordinal) && int.TryParse(t.AsSpan(3), out int n) ? n : -1).DefaultIfEmpty(-1).Max();
}

using System;
using System.Collections.Generic;
using System.Linq;
using ext.util;
using form;
using MyFormEditor;
using Pugilora.Engine;
using state;

namespace Pugilora.Player;

/// <summary>What a visit to the item shop saw: the purchases made, the money drawn before and after, and the refusal met.</summary>
public sealed record ShopVisit(int Bought, string? MoneyBefore, string? MoneyAfter, string? Refusal);

/// <summary>What items used on someone showed: the gains the action screen counted, as drawn.</summary>
public sealed record ItemUseVisit(string Screen, IReadOnlyList<string> Gains);

public sealed partial class ScriptedPlayer
{
    private const string SHOP = "SubFormItemShopSub";
    private const string ITEMS = "SubFormItemsListSub";
    private const string ITEMS_TRAINER = "SubFormItemsListTrainerSub";
    private const string THROW = "SubFormCommandItemSub";
    private const string THROW_TRAINER = "SubFormCommandItemTrainerSub";
    private const string EQUIP_LIST = "SubFormEquipListEquipSub";
    private const string CONTRACT = "SubFormItemEquipDialogSub";
    private const string SPECIAL_USE = nameof(SubFormSpecialItemUseSub);

    /// <summary>
    /// In the town in play: the view glides to the shop building named so, the hand goes into it and the
    /// select key opens the shop (its opening word is read through). Each row of <paramref name="rows"/>
    /// is touched to light it and again to buy it; then the first of them is bought again and again
    /// until the shop refuses, and the refusal is read. Back to the town in play.
    /// </summary>
    public ShopVisit BuyAtItemShop(string shopName, int[] rows, int most = 40)
    {
        _enterItemShop(shopName);
        string? before = Money;
        int bought = 0;
        string? refusal = null;
        foreach (int row in rows)
        {
            if (_buyRow(row) is string said)
            {
                refusal = said;
                break;
            }
            bought++;
        }
        for (int i = 0; i < most && refusal == null; i++)
        {
            if (_buyRow(rows[0]) is string said)
            {
                refusal = said;
            }
            else
            {
                bought++;
            }
        }
        string? after = Money;
        _backUntil(() => TopName == SHOP, () => InPlay && ScreenNames.Count == 1, 400, "the town after the shop");
        return new ShopVisit(bought, before, after, refusal);
    }

    private void _enterItemShop(string shopName)
    {
        LookAtBuilding(shopName, towardRight: false);
        // The shop's opening word stands over it.
        _openInView(() => ScreenNames.Contains(SHOP), "the item shop");
        WaitFor(SHOP, 600, answerOthers: true);
    }

    /// <summary>
    /// In the town in play: into the shop named so, its shelves read whole; the item <paramref name="rank"/>
    /// puts first (the lowest rank not below 0) whose drawn price the budget still holds is bought, and again
    /// with the budget less its price, at most <paramref name="most"/> in all; an item the shop refuses is
    /// passed over. Back to the town. Answers what was bought, each item's name and the price it was drawn at.
    /// </summary>
    public IReadOnlyList<(string Item, long Cost)> BuyRankedAtItemShop(string shopName, Func<IReadOnlyList<string>, int> rank, long budget, int most)
    {
        _enterItemShop(shopName);
        var bought = new List<(string, long)>();
        var refused = new HashSet<string>();
        while (bought.Count < most && PlayerView.Element("item_list") is { } list && PlayerView.Rows("item_list") is { Count: > 0 } all)
        {
            Dictionary<int, IReadOnlyList<string>> shelves = _readWholeList("item_list", list, all.Count);
            int row = _firstRanked(shelves, texts => YenIn(texts) is { } cost && cost <= budget && !refused.Contains(_rowName(texts)) ? rank(texts) : -1);
            if (row < 0 || _bringIntoView("item_list", row) is null)
            {
                break;
            }
            string name = _rowName(shelves[row]);
            long price = YenIn(shelves[row])!.Value;
            if (_buyRow(row) is string)
            {
                refused.Add(name);
                continue;
            }
            bought.Add((name, price));
            budget -= price;
        }
        _backUntil(() => TopName == SHOP, () => InPlay && ScreenNames.Count == 1, 400, "the town after the shop");
        return bought;
    }

    /// <summary>
    /// In the town in play: a tap on the floor's card; true with its boxer's information on top. A boxer
    /// without a trainer, or a floor without a boxer, opens a list to choose from instead, which does not
    /// close unchosen: the first is chosen there, as the weekly round does (false, back in the town).
    /// </summary>
    public bool OpenBoxerInformationIfShown(EnumData.FLOOR_ID floor)
    {
        WaitForQuietTown();
        Tap("card_f" + ((int)floor + 1), () => TopName != "GameForm");
        WaitUntil(() => TopName is HUB or CANDIDATES or TRAINERS && PlayerView.TopOpened, 600, "the card's screen for " + floor, answerOthers: true);
        if (TopName == HUB)
        {
            return true;
        }
        string list = TopName;
        _chooseInList(floor, list, list == CANDIDATES ? "a candidate" : "a trainer", required: false);
        return false;
    }

    /// <summary>
    /// With the information on top: ITEM opens the item list on the boxer shown, read whole; one unit of the
    /// item <paramref name="rank"/> puts first is used on him (see <see cref="UseItemsFromHub"/>). Back to the
    /// information. Answers the item's name and what the use showed; none when no item held is wanted.
    /// </summary>
    public (string Item, ItemUseVisit Use)? UseRankedItemFromHub(Func<IReadOnlyList<string>, int> rank)
    {
        Tap("item_button", () => TopName != HUB);
        WaitFor(ITEMS, 600, answerOthers: true);
        Func<bool> back = () => TopName == HUB && PlayerView.TopOpened;
        int row = -1;
        Dictionary<int, IReadOnlyList<string>> held = [];
        if (PlayerView.Element("item_list") is { } list && PlayerView.Rows("item_list") is { Count: > 0 } all)
        {
            held = _readWholeList("item_list", list, all.Count);
            row = _firstRanked(held, rank);
        }
        if (row < 0 || _bringIntoView("item_list", row) is null)
        {
            _backUntil(() => TopName == ITEMS, back, 400, "back from the item list");
            return null;
        }
        string name = _rowName(held[row]);
        return (name, _useItems(ITEMS, THROW, row, 1, back));
    }

    // An item's name, the first word its row draws (the name's cell carries its mark after it).
    private static string _rowName(IReadOnlyList<string> row) => row.Count == 0 ? "" : row[0].Split(' ')[0];

    // Lights the row and takes it; the refusal's words when the shop says no, else none.
    private string? _buyRow(int row)
    {
        var box = PlayerView.RowBox("item_list", row) ?? throw new InvalidOperationException("the shop has no row " + row + ": [" + string.Join(", ", Texts) + "]");
        _touchRow(box.X + box.Width / 2, box.Y + 10, () => TopName == SHOP);
        if (TopName == SHOP)
        {
            return null;
        }
        WaitUntil(() => TopName == "SubFormMiniMessageSub" || TopName == SHOP, 60, "the shop's answer");
        string? said = TopName == "SubFormMiniMessageSub" ? Texts.FirstOrDefault(t => t.EndsWith("。", StringComparison.Ordinal)) : null;
        WaitUntil(() => TopName == SHOP, 400, "the shop after its message");
        return said;
    }

    /// <summary>
    /// With the information on top: ITEM opens the item list on the boxer shown; + is touched
    /// <paramref name="units"/> times on row <paramref name="row"/> and 使用する throws them. The counted gains
    /// are read once the counting has ended; the right soft key closes the throw and the list, back to the
    /// information.
    /// </summary>
    public ItemUseVisit UseItemsFromHub(int row, int units)
    {
        Tap("item_button", () => TopName != HUB);
        WaitFor(ITEMS, 600, answerOthers: true);
        return _useItems(ITEMS, THROW, row, units, () => TopName == HUB && PlayerView.TopOpened);
    }

    /// <summary>
    /// In the town in play: the main menu's item entry opens the roster's item page; the trainer's plate of
    /// floor row <paramref name="row"/> opens the trainers' item list, where one unit of the first row is used
    /// as from the information. Back to the town.
    /// </summary>
    public ItemUseVisit UseItemOnTrainerFromMenu(int row)
    {
        WaitForQuietTown();
        WaitUntil(() =>
        {
            if (TopName == "GameForm" && InPlay)
            {
                Press(Key.ID.SOFT2);
            }
            return TopName == "PauseSub";
        }, 200, "the main menu", answerOthers: true);
        WaitFor("PauseSub", 200);
        Tap("item_button", () => TopName != "PauseSub");
        WaitFor(nameof(SubFormGymMemberUseItemSub), 600, answerOthers: true);
        // The roster's item page: the trainer's plate of the floor row.
        Tap("trainer_plate" + row, () => TopName != nameof(SubFormGymMemberUseItemSub));
        host_.Run(SubFormEx.WAIT_SELECT_FRAME + AFTER_INPUT);
        WaitFor(ITEMS_TRAINER, 600, answerOthers: true);
        ItemUseVisit visit = _useItems(ITEMS_TRAINER, THROW_TRAINER, 0, 1, () => InTown && TopName is "PauseSub" or "GameForm");
        _backUntil(() => TopName == "PauseSub", () => InPlay && ScreenNames.Count == 1, 400, "the town after the menu");
        return visit;
    }

    // Plays on until done holds, reading and closing each item's own effect screen (and a talk that
    // explains a screen met for the first time) as it comes; what each effect screen said is added to
    // read, "効果なし" for a unit that changed nothing.
    private void _closeSpecialUses(List<string> read, Func<bool> done)
    {
        int frame = 0, closed = -AFTER_ANSWER, shown = -1;
        WaitUntil(() =>
        {
            if (TopName is SPECIAL_USE or TALK && PlayerView.TopOpened && !PlayerView.TopClosing && frame - closed >= 30)
            {
                string? said = TopName == SPECIAL_USE ? _specialSaid() : null;
                shown = shown < 0 ? frame : shown;
                // The effect's line comes as the screen plays on; a player reads it before closing.
                if (TopName == TALK || said != null || frame - shown > 240)
                {
                    if (TopName == SPECIAL_USE)
                    {
                        read.Add(said ?? SPECIAL_USE);
                    }
                    Press(Key.ID.SOFT2);
                    (closed, shown) = (frame, -1);
                }
            }
            frame++;
            return done();
        }, 1800, "the item's use", answerOthers: false);
    }

    // "引退までの年齢が1年増えた", "…アップしました", or "効果なし" for "効果がなかった･･･" (the unit stays in stock); none before it shows.
    private static string? _specialSaid() =>
        PlayerView.Element("no_effect") is { Shown: true } ? "効果なし"
            : PlayerView.Element("career_text") is { Shown: true } ? PlayerView.TextOf("career_text")
            : PlayerView.Element("up_value") is { Shown: true } ? PlayerView.TextOf("up_value")
            : null;

    // The row's + stands 145 pixels into it, 30 wide.
    private ItemUseVisit _useItems(string list, string throwing, int row, int units, Func<bool> back)
    {
        var box = PlayerView.RowBox("item_list", row) ?? throw new InvalidOperationException(list + " has no row " + row + ": [" + string.Join(", ", Texts) + "]");
        for (int i = 0; i < units; i++)
        {
            TapAt(box.X + 160, box.Y + 14);
            host_.Run(AFTER_INPUT);
        }
        Tap("use_button", () => TopName != list);
        // An item that raises a limit, a skill slot or the retiring age shows each unit's effect on a
        // screen of its own, after the throw when the item also counts a gain, in its place when not.
        var special = new List<string>();
        _closeSpecialUses(special, () => TopName == throwing && PlayerView.TopOpened || (special.Count > 0 && TopName == list && PlayerView.TopOpened));
        var gains = new List<string>();
        string screen = TopName;
        if (TopName == throwing)
        {
            // The items fly and are counted; the right soft key offers 次へ once the counting has ended.
            WaitUntil(() => PlayerView.RightSoftKey == "次へ" && TopName == throwing, 1200, "the items counted");
            host_.Run(AFTER_INPUT);
            gains.AddRange(Texts.Where(t => t.Length > 1 && (t[0] == '+' || t[0] == '-') && char.IsAsciiDigit(t[1])));
            if (TopName == throwing)
            {
                // Nothing a player reads tells a gain of nothing apart but the mark.
                gains.AddRange(Texts.Where(t => t == "効果なし"));
            }
            _backUntil(() => TopName == throwing, () => TopName != throwing, 400, "the item list after the throw");
            _closeSpecialUses(special, () => TopName == list && PlayerView.TopOpened);
        }
        else
        {
            screen = SPECIAL_USE;
        }
        gains.AddRange(special);
        _backUntil(() => TopName == list, back, 400, "back from the item list");
        return new ItemUseVisit(screen, gains);
    }

    /// <summary>
    /// With the information on top: EQUIP turns to the equipment page, the glove's change button opens its
    /// list, the row at <paramref name="row"/> is touched to open its contract and 契約する signs it; the
    /// screens of the change are read through. Back to the information; the glove's name as the page draws it.
    /// </summary>
    public string? SignGloveContract(int row)
    {
        Tap("equip_button", () => PlayerView.Element("change_glove") is { Shown: true }, tries: 10);
        Tap("change_glove", () => TopName != HUB);
        WaitFor(EQUIP_LIST, 600, answerOthers: true);
        var box = PlayerView.RowBox("equip_list", row) ?? throw new InvalidOperationException("the equipment list has no row " + row);
        TapAt(box.X + box.Width / 2, box.Y + box.Height / 2);
        host_.Run(SubFormEx.WAIT_SELECT_FRAME + AFTER_INPUT);
        // A screen met for the first time may explain itself in a talk first, which is read through.
        WaitUntil(() =>
        {
            if (TopName == "SubFormTalkSub" && PlayerView.TopOpened)
            {
                Press(Key.ID.SOFT2);
            }
            return TopName == CONTRACT && PlayerView.TopOpened;
        }, 600, CONTRACT + " on top");
        Tap("contract_button", () => TopName != CONTRACT);
        WaitUntil(() => TopName == HUB && PlayerView.TopOpened, 1200, "the information after the contract", answerOthers: true);
        string? glove = PlayerView.TextOf("equip_name_glove");
        _backToHubTop("change_glove");
        return glove;
    }
}

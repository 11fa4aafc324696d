using System.Collections.Generic;
using System.Linq;
using form;
using Pugilora.Engine;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens;
using Pugilora.Tests.support;
using state;
using velmo.quarn.graphics;
using Xunit;

namespace Pugilora.Tests.player;

/// <summary>
/// A new game played by keys. The victory bonus: the cursor stands on the first card as the sheet opens,
/// the arrows keep it among the cards, and Enter takes the card it stands on; an empty sheet closes on
/// Enter; every card's words read on the card. The first boxer's screen: the cursor's finger on its
/// leftmost tab covers no other tab's word.
/// Drawn at the window's 540 × 960 and kept as bonus_keys_opened.png, bonus_keys_moved.png,
/// bonus_keys_every_kind.png and boxer_keys_finger.png.
/// </summary>
public class BonusByKeysPlayerTests
{
    // Drawn at a window's own 540 × 960, where the game's pixels are two of the window's: the cards'
    // small words read otherwise there than on a picture at the game's own size.
    private static void _byKeys(System.Action<ScriptedPlayer, RecordingGraphicsDevice> look) => HudLooksPlayerTests.BuiltGym(look, byKeys: true, host: FrameTour.Host);

    private static SubFormMatchBonusSub _open(ScriptedPlayer player)
    {
        var picker = new SubFormMatchBonusSub();
        ((GameForm)AppData.GetInstance()!.frmGame_!).PushOnGame(picker);
        player.WaitUntil(() => player.TopName == nameof(SubFormMatchBonusSub) && PlayerView.TopOpened, 200, "the bonus sheet");
        player.Step(10);
        return picker;
    }

    // Every card of the table offered once, or none at all.
    private static void _offerEveryCard(bool offered)
    {
        foreach (data.RewordData? r in data.Data.rewordData!)
        {
            RewordRecords.GetInstance().SetAppear((data.RewordData.ID)r!.id, offered);
            RewordRecords.GetInstance().SetRemainingNum((data.RewordData.ID)r.id, offered ? 1 : 0);
        }
    }

    // The focus frame stands on card <paramref name="card"/> of the sheet's grid.
    private static void _focusOnCard(SubFormMatchBonusSub picker, int card)
    {
        MyFormEditor.LayoutNode list = picker.ui_.bonus_list;
        Assert.True(PlayerView.Focus is { } f && f.X == list.drawX + card % 2 * 100 && f.Y == list.drawY + card / 2 * 50,
            $"the cursor at {PlayerView.Focus}, not on card {card} of the list at {list.drawX},{list.drawY}");
    }

    [Fact]
    public void TheCursorStandsOnTheFirstCardAsTheSheetOpensAndEnterTakesTheCardItStandsOn() => _byKeys((player, device) =>
    {
        long money = OwnCompany.GetInstance().Money;
        SubFormMatchBonusSub picker = _open(player);
        // A new game offers the prize money and the smile points, side by side.
        Assert.Equal(2, picker.listRewordId_.Count);
        player.Repaint();
        Shots.Keep(FramePainter.Paint(device), "bonus_keys_opened");
        _focusOnCard(picker, 0);
        // The card under the cursor is lit: its explanation shows and the right soft key takes it, the
        // left one saying nothing (two 決定 would not tell which takes the card).
        Assert.Equal(0, picker.SelectedCard);
        Assert.Equal("決定", PlayerView.RightSoftKey);
        Assert.True(string.IsNullOrWhiteSpace(PlayerView.LeftSoftKey), "the left soft key reads " + PlayerView.LeftSoftKey);
        Assert.Contains("賞金 20,000円を受け取ります。", player.Texts);

        // Down has no line to go to: the cursor stays among the cards, never on the window around them.
        player.Press(KeyCode.DownArrow);
        player.Step(10);
        _focusOnCard(picker, 0);
        player.Press(KeyCode.RightArrow);
        player.Step(10);
        player.Repaint();
        Shots.Keep(FramePainter.Paint(device), "bonus_keys_moved");
        _focusOnCard(picker, 1);
        player.Press(KeyCode.LeftArrow);
        player.Step(10);
        _focusOnCard(picker, 0);

        player.PressUntil(KeyCode.Return, () => player.TopName != nameof(SubFormMatchBonusSub), "the prize money taken", presses: 3);
        Assert.Equal(money + 20_000, OwnCompany.GetInstance().Money);
    });

    // A sheet of every kind of card, as the later bouts offer: each card's small kind over its corner and
    // its name read against the card, the lit first one and the others, on the window's own pixels.
    [Fact]
    public void EveryCardsKindAndNameReadOnTheCard() => _byKeys((player, device) =>
    {
        _offerEveryCard(true);
        SubFormMatchBonusSub picker = _open(player);
        player.Repaint();
        Shots.Keep(FramePainter.Paint(device), "bonus_keys_every_kind");
        List<TextContrast.Reading> cards = NodeContrast.Within(device, picker.ui_.bonus_list);
        // Three lines of two cards in view, a kind and a name on each.
        Assert.True(cards.Count == 12, "the cards in view drew " + cards.Count + " lines:\n" + string.Join("\n", cards));
        Assert.True(cards.All(r => r.Ratio >= TextContrast.FLOOR), string.Join("\n", cards));
    });

    [Fact]
    public void AnEmptySheetClosesOnEnter() => _byKeys((player, device) =>
    {
        _offerEveryCard(false);
        SubFormMatchBonusSub picker = _open(player);
        Assert.Empty(picker.listRewordId_);
        player.PressUntil(KeyCode.Return, () => player.TopName != nameof(SubFormMatchBonusSub), "the empty sheet closed", presses: 2);
    });

    // The cursor brought to 試合 at the view's left edge (it opens on the first action the boxer may take),
    // where the finger has no room: it must not point from the right over 装備's 「装」. The tab's pixels are
    // the same with the finger up and once it has gone.
    [Fact]
    public void TheFingerOnTheLeftmostTabCoversNoOtherTab() => _byKeys((player, device) =>
    {
        var roster = global::game.ManagerChara.Instance!;
        player.WaitUntil(() => player.InPlay && roster.GetListCharaApplicant(ext.util.EnumData.CHARA_ROLE.MEMBER).Count > 0, 12 * 675, "a boxer applying", answerOthers: true);
        player.RecruitBoxerByKeys(ext.util.EnumData.FLOOR_ID.F2);
        player.OpenFromMenuByKeys(ext.util.EnumData.FLOOR_ID.F2, "SubFormCharaInfoSub");
        player.Step(15);
        player.PressUntil(KeyCode.LeftArrow, () => PlayerView.Focus is { } f && f.X < PlayerView.Element("equip_button")!.Value.X, "the cursor on 試合", presses: 4);
        player.Step(15);
        player.Repaint();
        PixelBuffer fingered = FramePainter.Paint(device);
        Shots.Keep(fingered, "boxer_keys_finger");
        // The finger shows for six seconds after the cursor comes.
        player.Step(130);
        player.Repaint();
        PixelBuffer plain = FramePainter.Paint(device);
        var tab = PlayerView.Element("equip_button")!.Value;
        velmo.framework.ui.VfGameView view = velmo.framework.ui.VfGameView.GetInstance()!;
        float s = view.GetScaleRatio() / 100f;
        int changed = 0;
        // Inside the frame round 試合, which pulses over the tabs' edges.
        for (int y = (int)(view.GetY() + (tab.Y + 4) * s); y < (int)(view.GetY() + (tab.Y + tab.Height - 4) * s); y++)
        {
            for (int x = (int)(view.GetX() + (tab.X + 4) * s); x < (int)(view.GetX() + (tab.X + tab.Width - 4) * s); x++)
            {
                changed += fingered[x, y] != plain[x, y] ? 1 : 0;
            }
        }
        Assert.True(changed == 0, changed + " pixels of 装備 under the finger");
    });

    // The cursor brought to a tab whose left neighbour's name reaches towards it: a finger on its left lay
    // over half of 「技」 (on アイテム) or over 「ｱｲﾃﾑ」 (on トレーニング). The frame as the window shows it, its
    // finger beside the tab and over no text; kept as boxer_keys_finger_NAME.png.
    [Theory]
    [InlineData("item_button")]
    [InlineData("training_button")]
    public void TheFingerBesideATabCoversNoText(string tab) => _byKeys((player, device) =>
    {
        var roster = global::game.ManagerChara.Instance!;
        player.WaitUntil(() => player.InPlay && roster.GetListCharaApplicant(ext.util.EnumData.CHARA_ROLE.MEMBER).Count > 0, 12 * 675, "a boxer applying", answerOthers: true);
        player.RecruitBoxerByKeys(ext.util.EnumData.FLOOR_ID.F2);
        player.OpenFromMenuByKeys(ext.util.EnumData.FLOOR_ID.F2, "SubFormCharaInfoSub");
        player.Step(15);
        var box = PlayerView.Element(tab)!.Value;
        player.PressUntil(KeyCode.RightArrow, () => PlayerView.Focus is { } f && f.X + f.Width / 2 >= box.X && f.X + f.Width / 2 < box.X + box.Width, "the cursor on " + tab, presses: 5);
        player.Step(10);
        using DrawnMarks marks = DrawnMarks.Start();
        player.Repaint();
        Assert.True(PlayerView.FocusHand, "no finger shown on " + tab);
        List<FrameLook.Finding> found = FrameLook.Look(device, FrameTour.FactsNow(marks.OfLastPaint), out PixelBuffer picture);
        Shots.Keep(picture, "boxer_keys_finger_" + tab);
        Assert.Contains(marks.OfLastPaint, m => m.Kind == DrawnMarks.KIND.Hand);
        Assert.True(!found.Any(f => f.Check == FrameLook.FOCUS_OVER_TEXT), string.Join("; ", found));
    });
}

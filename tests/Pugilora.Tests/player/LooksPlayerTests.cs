using System.Linq;
using form;
using Pugilora.Engine;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.player;

/// <summary>
/// What a new game's player sees on the road, painted as the frame is: the second floor's card, made as the
/// gym is built, while the secretary says to choose a candidate from it (kept as tutorial_2f_card.png), and
/// the hand that beckons to it once she is done; the first boxer's information opened from his card, its
/// refused tabs over the town; the slot list with a saved play chosen.
/// </summary>
public class LooksPlayerTests
{
    [Fact]
    public void TheNewFloorsCardReadsEmptyWhileTheSecretarySpeaksOfIt()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope());
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        player.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        PixelBuffer? picture = null;
        MyFormEditor.LayoutNode? card = null;
        int frames = 0;
        // The talk is left standing for a while, as a player reads it, before the player answers it.
        player.OnScreen = () =>
        {
            if (player.TopName != "SubFormTalkSub" || !player.Texts.Any(t => t.Contains("2Fの空いている")) || frames >= 60)
            {
                return false;
            }
            if (++frames == 60)
            {
                player.Repaint();
                picture = FramePainter.Paint(device);
                Shots.Keep(picture, "tutorial_2f_card");
                var game = (GameForm)state.AppData.GetInstance()!.frmGame_!;
                card = ((GameFormParts)game.Parts).GameMain!.ui_.card_f2;
            }
            return true;
        };
        player.StartNewGame();
        player.BuildGymOnTheLot();
        player.WaitUntil(() => picture != null, 2000, "the secretary's word on the second floor's card");
        // The empty floor's white card bears 「空き」 in its middle and nothing else: no boxer's plate with the
        // layout's placeholder texts and gauge under it. Grey is what those drew; the letters' edges are grey
        // too, so the middle, where 「空き」 stands, is left out.
        velmo.framework.ui.VfGameView view = velmo.framework.ui.VfGameView.GetInstance()!;
        float s = view.GetScaleRatio() / 100f;
        int grey = 0;
        for (int y = card!.drawY + 2; y < card.drawY + card.drawHeight - 2; y++)
        {
            for (int x = card.drawX + 16; x < card.drawX + card.drawWidth - 2; x++)
            {
                int mx = card.drawX + 16 + (card.drawWidth - 18) / 2, my = card.drawY + card.drawHeight / 2;
                if (System.Math.Abs(x - mx) <= 13 && System.Math.Abs(y - my) <= 7)
                {
                    continue;
                }
                uint c = picture![(int)(view.GetX() + (x + 0.5f) * s), (int)(view.GetY() + (y + 0.5f) * s)];
                int r = (int)(c >> 16 & 255), g = (int)(c >> 8 & 255), b = (int)(c & 255);
                grey += System.Math.Max(r, System.Math.Max(g, b)) - System.Math.Min(r, System.Math.Min(g, b)) < 16 && r < 215 ? 1 : 0;
            }
        }
        Assert.True(grey == 0, grey + " grey pixels on the empty card beside its 「空き」");
    }

    [Fact]
    public void TheBeckoningHandLeavesTheEmptyCardsWordWhole() => _builtGym((player, device) =>
    {
        // The secretary's word on the second floor is answered; then the town, with the hand on the card.
        player.WaitForQuietTown();
        var game = (GameForm)state.AppData.GetInstance()!.frmGame_!;
        GameMainBoxer card = ((GameFormParts)game.Parts).GameMain!.GetBoxerCard(ext.util.EnumData.FLOOR_ID.F2)!.ui_;
        player.Step(20);
        player.Repaint();
        Shots.Keep(FramePainter.Paint(device), "tutorial_2f_hand");
        MyFormEditor.LayoutNode hand = card.pointing_hand, word = card.empty_label;
        Assert.True(hand.drawn && word.drawn, "the hand and 「空き」 on the empty card");
        bool over = hand.drawX < word.drawX + word.drawWidth && word.drawX < hand.drawX + hand.drawWidth
            && hand.drawY < word.drawY + word.drawHeight && word.drawY < hand.drawY + hand.drawHeight;
        Assert.False(over, $"the hand at x {hand.drawX}..{hand.drawX + hand.drawWidth} over 「空き」 at x {word.drawX}..{word.drawX + word.drawWidth}");
    });

    // The hand beckons to the empty card while the town is there to answer it; over the month's report,
    // which a tap on the card cannot reach, it and its rings are gone, and they come back with the town.
    [Fact]
    public void TheBeckoningHandLeavesWhileTheMonthsReportIsOpen() => _builtGym((player, device) =>
    {
        var game = (GameForm)state.AppData.GetInstance()!.frmGame_!;
        MyFormEditor.LayoutNode hand = ((GameFormParts)game.Parts).GameMain!.GetBoxerCard(ext.util.EnumData.FLOOR_ID.F2)!.ui_.pointing_hand;
        player.WaitForQuietTown();
        player.Step(20);
        player.Repaint();
        Assert.True(hand.drawn, "no hand on the empty card in the town");
        player.Unpainted(() => player.WaitUntil(() => player.Date == " 1年 4月4週", 4 * 3 * 675 * 3, "April's last week", answerOthers: true));
        player.ReadMonthReport(4 * 675 * 3);
        player.Step(40);
        player.Repaint();
        Shots.Keep(FramePainter.Paint(device), "month_report_no_hand");
        Assert.False(hand.drawn, "the hand beckons over the month's report");
        player.CloseMonthEnd();
        player.WaitForQuietTown();
        player.Step(20);
        player.Repaint();
        Assert.True(hand.drawn, "the hand did not come back with the town");
    });

    // A tab the boxer may not use yet is drawn at half strength; what shows through it must be a grey of the
    // screen's own, never the town the information stands over.
    [Fact]
    public void TheRefusedTabsOfABoxerOpenedFromHisCardStandOnSomethingSolid() => _builtGym((player, device) =>
    {
        player.RecruitBoxer(ext.util.EnumData.FLOOR_ID.F2);
        player.OpenBoxerInformation(ext.util.EnumData.FLOOR_ID.F2);
        player.Step(40);
        player.Repaint();
        Shots.Keep(FramePainter.Paint(device), "boxer_refused_tabs");
        var info = (SubFormCharaInfoSub)FormManagerBase.GetInstance()!.GetTopForm()!;
        SubFormCharaInfo ui = info.ui_;
        var tabs = new[] { ui.match_button, ui.equip_button, ui.skill_button, ui.item_button, ui.training_button };
        var refused = tabs.Where(t => t.drawn && t.drawAlpha < 255).ToList();
        // A new boxer in a gym with no shop nor ring may not equip nor learn a skill.
        Assert.Contains(ui.equip_button, refused);
        Assert.Contains(ui.skill_button, refused);
        var nodes = info.Nodes;
        foreach (MyFormEditor.LayoutNode tab in refused)
        {
            int at = Enumerable.Range(0, nodes.Count).First(i => ReferenceEquals(nodes[i], tab));
            // Inside the picture's one-pixel rim, which its round corners leave clear.
            bool backed = nodes.Take(at).Any(n => n.Kind == MyFormEditor.LayoutNode.KIND.Rect && n.drawn && n.drawAlpha == 255
                && n.drawX <= tab.drawX + 1 && n.drawY <= tab.drawY + 1
                && n.drawX + n.drawWidth >= tab.drawX + tab.drawWidth - 1 && n.drawY + n.drawHeight >= tab.drawY + tab.drawHeight - 1);
            Assert.True(backed, $"nothing solid under the refused tab at {tab.drawX},{tab.drawY}");
        }
    });

    [Fact]
    public void TheLimitMarkOfAParameterAtItsLimitReadsOnTheBoxersPanel() => _builtGym((player, device) =>
    {
        player.RecruitBoxer(ext.util.EnumData.FLOOR_ID.F2);
        global::game.CharaBoxer boxer = global::game.ManagerChara.Instance!.GetListBoxer().Single();
        boxer.SetBoxerParam(ext.util.EnumData.BOXER_PARAM.TOUGH, boxer.BoxerParamsLimit[ext.util.EnumData.BOXER_PARAM.TOUGH]);
        player.OpenBoxerInformation(ext.util.EnumData.FLOOR_ID.F2);
        player.Step(40);
        player.Repaint();
        Shots.Keep(FramePainter.Paint(device), "boxer_limit_mark");
        var mark = HudLooksPlayerTests.TextsIn(device, "limit_tough");
        Assert.NotEmpty(mark);
        Assert.All(mark, r => Assert.True(r.Ratio >= TextContrast.FLOOR, r.ToString()));
    });

    // With a saved play chosen the list shows 削除 and 新規 at its foot; nothing of it is drawn below its window.
    [Fact]
    public void TheSlotListWithASavedPlayChosenDrawsNothingBelowItsWindow()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using (var first = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope()))
        {
            first.StartNewGame();
            first.BuildGymOnTheLot();
            first.SaveByKeys();
        }
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope());
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        player.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        player.OpenSlotsByKeys();
        player.WaitUntil(() => player.Texts.Contains("続きから") && state.PlayerView.Element("delete_button") is { Shown: true }, 120, "the saved slot chosen");
        player.Step(20);
        player.Repaint();
        Shots.Keep(FramePainter.Paint(device), "slots_saved_chosen");
        var window = state.PlayerView.Element("slot_window")!.Value;
        foreach (string name in new[] { "left_gong", "right_gong", "delete_button", "new_button" })
        {
            var e = state.PlayerView.Element(name)!.Value;
            Assert.True(!e.Shown || e.Y + e.Height <= window.Y + window.Height, $"{name} reaches y {e.Y + e.Height}, the window ends at {window.Y + window.Height}");
        }
    }

    // 了解 on the first boxer's join card pops as it is pressed: over the button, never as a pale box of
    // its own below the card, where the button's wider touch area reaches.
    [Fact]
    public void TheJoinCardsButtonPopsOverItselfWhenPressed()
    {
        PixelBuffer? pressed = null;
        (int X, int Y, int Width, int Height, bool Shown) button = default;
        _builtGym((player, device) =>
        {
            player.WaitUntil(() => pressed != null, 3000, "了解 pressed on the join card", answerOthers: true);
            player.OnScreen = null;
            velmo.framework.ui.VfGameView view = velmo.framework.ui.VfGameView.GetInstance()!;
            float s = view.GetScaleRatio() / 100f;
            // The button's yellow, counted in a band as tall as the button just below it, where the card ends.
            int yellow = 0;
            for (int y = button.Y + button.Height + 8; y < button.Y + 2 * button.Height + 8; y++)
            {
                for (int x = button.X; x < button.X + button.Width; x++)
                {
                    uint c = pressed![(int)(view.GetX() + (x + 0.5f) * s), (int)(view.GetY() + (y + 0.5f) * s)];
                    int r = (int)(c >> 16 & 255), g = (int)(c >> 8 & 255), b = (int)(c & 255);
                    yellow += r > 200 && g > 160 && b < 150 && r - b > 80 ? 1 : 0;
                }
            }
            Assert.True(yellow == 0, yellow + " yellow pixels below the pressed 了解");
        }, (player, device) => player.OnScreen = () =>
        {
            if (pressed != null || player.TopName != "SubFormJoinGymSub" || state.PlayerView.Element("ok_button") is not { Shown: true } ok)
            {
                return false;
            }
            button = ok;
            player.TapAt(ok.X + ok.Width / 2, ok.Y + ok.Height / 2);
            player.Step(3);
            player.Repaint();
            pressed = FramePainter.Paint(device);
            Shots.Keep(pressed, "join_card_pressed");
            return false;
        });
    }

    // The stage's name on each cell of the opponent list stands whole on its plate: the ring drawn above it
    // is taller than its place and its apron came down over the name's top.
    [Fact]
    public void TheOpponentListsStageNamesReadOnTheirPlates() => _inWindow((player, device) =>
    {
        player.StartNewGame();
        PreparedPlay.Start(player);
        PreparedPlay.OpenMatchMaking();
        player.OpenBoxerInformation(ext.util.EnumData.FLOOR_ID.F2);
        player.Tap("match_button", () => player.TopName != "SubFormCharaInfoSub");
        // A new rival's introduction may come over the list a moment after it opens; it is answered.
        for (int settled = 0; settled < 20; settled = player.TopName == "SubFormMatchMakeSub" && state.PlayerView.TopOpened ? settled + 1 : 0)
        {
            player.WaitUntil(() => player.TopName == "SubFormMatchMakeSub" && state.PlayerView.TopOpened, 1200, "the opponent list", answerOthers: true);
            player.Step(1);
        }
        player.Repaint();
        PixelBuffer frame = FramePainter.Paint(device), untexted = FramePainter.Paint(device, leaveOut: d => d.Material == "text");
        Shots.Keep(frame, "opponent_list_stages");
        var cell = state.PlayerView.RowBox("match_list", 0)!.Value;
        velmo.framework.ui.VfGameView view = velmo.framework.ui.VfGameView.GetInstance()!;
        float s = view.GetScaleRatio() / 100f;
        // The plate is the cell's lower quarter; its name is the only text there.
        float top = view.GetY() + (cell.Y + 55) * s, bottom = view.GetY() + (cell.Y + 74) * s;
        float left = view.GetX() + cell.X * s, right = view.GetX() + (cell.X + cell.Width) * s;
        var names = TextContrast.Measure(device).Where(r => r.Top >= top - 2 && r.Bottom <= bottom + 2 && r.Left >= left && r.Right <= right).ToList();
        Assert.NotEmpty(names);
        Assert.All(names, r =>
        {
            Assert.True(r.Ratio >= TextContrast.FLOOR, r.ToString());
            // Every row of the name's ink shows in the frame: none lies under something drawn after it.
            for (int y = r.Top; y < r.Bottom; y++)
            {
                int row = y;
                Assert.True(Enumerable.Range(r.Left, r.Right - r.Left).Any(x => frame[x, row] != untexted[x, row]), r + ": its row " + (row - r.Top) + " is hidden");
            }
        });
    });

    // A new game's gym built on the lot, its frames drawn at the recording device's size, for a look.
    private static void _builtGym(System.Action<ScriptedPlayer, RecordingGraphicsDevice> look, System.Action<ScriptedPlayer, RecordingGraphicsDevice>? before = null) =>
        _inWindow((player, device) =>
        {
            before?.Invoke(player, device);
            player.StartNewGame();
            player.BuildGymOnTheLot();
            look(player, device);
        });

    // A play from the title whose frames are drawn at the recording device's size.
    private static void _inWindow(System.Action<ScriptedPlayer, RecordingGraphicsDevice> play)
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope());
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        player.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        play(player, device);
    }
}

using System;
using System.Collections.Generic;
using System.Linq;
using data;
using ext.util;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using state;
using velmo.framework.ui;
using Xunit;
using CharaBoxer = global::game.CharaBoxer;

namespace Pugilora.Tests.player;

/// <summary>
/// The screens of a gym years on, over a prepared play: the try-out's ranking, the year's score, the
/// laboratory's tabs, the PR list with activities at their top level and the shop after a purchase. On
/// the frames a player sees, every text of the screen stands out from what lies behind it (4.5:1), an
/// empty list says why, the chosen tab alone is dark, nothing is left over a footer, no balloon is cut
/// and no cell is a flat dark box. The frames are kept in $PUGILORA_SHOTS (else pugilora-shots in the temporary folder)
/// as late_NAME.png.
/// </summary>
public class LateScreensPlayerTests
{
    /// <summary>A prepared gym in the town in play, the laboratory built beside it.</summary>
    internal static void InPreparedGym(Action<ScriptedPlayer, GameForm> body)
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope());
        player.StartNewGame();
        player.WaitForDate(" 1年 4月1週", 6000);
        PreparedPlay.Start(player);
        PreparedPlay.Build(BuildingData.ID.LABORATORY);
        body(player, Assert.IsAssignableFrom<GameForm>(FormManager.GetInstance().GetTopForm()));
    }

    // Pushed over the town as the game pushes it, and let open and settle.
    private static void _open(ScriptedPlayer player, GameForm game, SubFormEx screen)
    {
        game.PushOnGame(screen);
        player.WaitUntil(() => player.TopName == screen.GetType().Name && PlayerView.TopOpened, 600, screen.GetType().Name, answerOthers: true);
        player.Step(60);
    }

    // The texts of the screen's window that read below the floor, the frame kept as late_NAME.png.
    private static List<string> _faint(ScriptedPlayer player, string window, string name)
    {
        RecordingGraphicsDevice device = player.Host.Graphics;
        PixelBuffer frame = FramePainter.Paint(device), untexted = FramePainter.Paint(device, leaveOut: d => d.Material == "text");
        Shots.Keep(frame, "late_" + name);
        var box = PlayerView.Element(window) ?? throw new InvalidOperationException("no " + window + " on " + player.TopName);
        VfGameView view = VfGameView.GetInstance()!;
        float s = view.GetScaleRatio() / 100f;
        return TextContrast.Measure(device)
            .Where(r => r.Ratio < TextContrast.FLOOR && _seen(frame, untexted, r))
            .Where(r =>
            {
                // Wholly inside: a text of the display behind that the window's edge cuts is not the window's.
                float left = (r.Left - view.GetX()) / s, top = (r.Top - view.GetY()) / s, right = (r.Right - view.GetX()) / s, bottom = (r.Bottom - view.GetY()) / s;
                return left >= box.X && right <= box.X + box.Width && top >= box.Y && bottom <= box.Y + box.Height;
            })
            .Select(r => r.ToString()).ToList();
    }

    // Whether the text shows in the frame at all: some pixel of its box that text made is in its face's
    // colour. Where the screen's window covers a text of the town or its display, no text of that colour
    // made a pixel there, and that text is not the screen's to read.
    private static bool _seen(PixelBuffer frame, PixelBuffer untexted, TextContrast.Reading r)
    {
        for (int y = Math.Max(0, r.Top); y <= r.Bottom && y < frame.Height; y++)
        {
            for (int x = Math.Max(0, r.Left); x <= r.Right && x < frame.Width; x++)
            {
                uint p = frame[x, y];
                if (p != untexted[x, y] && Math.Abs((int)(p >> 16 & 0xFF) - (int)(r.Face >> 16 & 0xFF)) <= 16
                    && Math.Abs((int)(p >> 8 & 0xFF) - (int)(r.Face >> 8 & 0xFF)) <= 16 && Math.Abs((int)(p & 0xFF) - (int)(r.Face & 0xFF)) <= 16)
                {
                    return true;
                }
            }
        }
        return false;
    }

    private static void _assertReadable(ScriptedPlayer player, string window, string name)
    {
        List<string> faint = _faint(player, window, name);
        Assert.True(faint.Count == 0, name + ": [" + string.Join(", ", player.Texts) + "]\n" + string.Join("\n", faint));
    }

    [Fact]
    public void TheTryOutsRankingReadsBlackOnItsWhiteRowsUnderItsWholeTitle()
    {
        InPreparedGym((player, game) =>
        {
            CharaBoxer boxer = global::game.ManagerChara.Instance!.GetBoxer(PreparedPlay.BOXERS[0])!;
            var contest = (TryOutData.ID)0;
            var ranking = new List<global::game.TryOutRanking>();
            global::state.Play.Current!.TryOutField(TryOutData.Get(contest), boxer, ranking);
            _open(player, game, new SubFormTryOutRankingSub(contest, ranking, boxer, global::state.Play.Current!.TryOutScore(TryOutData.Get(contest), boxer)));

            Assert.Equal("春 うでだめし大会　結果", PlayerView.TextOf("ranking_window"));
            Assert.Contains("1位", player.Texts);
            _assertReadable(player, "ranking_window", "try_out_ranking");
        });
    }

    [Fact]
    public void ATryOutRunIsHeadedByItsContestsNameWholeWhateverTheBoxersName()
    {
        InPreparedGym((player, game) =>
        {
            // October's contest, the longest name of the table, for a boxer named as long as the name entry allows.
            ManagerTime.GetInstance().Month = EnumData.MONTH._10;
            CharaBoxer boxer = global::game.ManagerChara.Instance!.GetBoxer(PreparedPlay.BOXERS[0])!;
            boxer.Name = "ながいなまえのボクサーさんです";
            _open(player, game, MenuScreens.CommandTryOut([boxer]));

            Assert.Equal("サンドバッグ打ち大会 レベル1", PlayerView.TextOf("title_line"));
            Assert.Contains(player.Texts, t => t.EndsWith(boxer.Name, StringComparison.Ordinal) || t == boxer.Name);
            _assertReadable(player, "command_window", "try_out_run");
        });
    }

    [Fact]
    public void TheYearsScoreNamesEachRowInLettersThatReadOnItsBars()
    {
        InPreparedGym((player, game) =>
        {
            _open(player, game, new SubFormPlayPointSub(YearScore.Settle()));
            // The right soft key skips the count to its end.
            player.Press(Key.ID.SOFT2);
            player.Step(40);

            Assert.Contains("現在資金", player.Texts);
            _assertReadable(player, "score_window", "year_score");
        });
    }

    [Fact]
    public void TheLaboratorysTabsDarkenTheChosenOneAndAnEmptyTabSaysWhy()
    {
        InPreparedGym((player, game) =>
        {
            // The dining hall serves nothing: its tab has nothing to raise.
            var dining = (global::game.BuildingDining)global::game.ManagerBuilding.Existing!.GetBuilding(BuildingData.ID.DINING)!;
            for (var f = EnumData.FLOOR_ID.F2; f < dining.FloorNum; f++)
            {
                ((global::game.RoomDining)dining.GetRoomData(f, EnumData.ROOM.LEFT)).FoodId = FoodData.ID.NONE;
            }
            var lab = global::game.ManagerBuilding.Existing!.GetBuilding(BuildingData.ID.LABORATORY)!;
            _open(player, game, SubFormToolListLaboSub.Open(lab, EnumData.FLOOR_ID.F2, EnumData.ROOM.LEFT));
            Assert.False(PlayerView.Element("empty_note")!.Value.Shown);
            _assertReadable(player, "labo_window", "labo_gym");

            foreach ((string tab, string heading, string name) in new[] { ("tab_bath", "銭湯の設備", "labo_bath"), ("tab_dining", "食堂の料理", "labo_dining"), ("tab_gym", "ボクシング用具", "labo_gym_again") })
            {
                player.ChooseLaboratoryTab(tab, heading);
                player.Step(10);
                _assertReadable(player, "labo_window", name);
                bool empty = tab == "tab_dining";
                Assert.Equal(empty, PlayerView.Element("empty_note")!.Value.Shown);
                if (empty)
                {
                    Assert.Equal(SubFormToolListLaboSub.EMPTY_DINING, PlayerView.TextOf("empty_note"));
                }
            }
        });
    }

    [Fact]
    public void APRActivityAtItsTopLevelShowsItsPictureAndNameUnderAShadeNotAFlatBoxAndNoNameRunsIntoItsLevel()
    {
        InPreparedGym((player, game) =>
        {
            for (var id = (PRData.ID)0; id < PRData.ID.MAX; id++)
            {
                PRLevels.GetInstance().SetDiscovery(id, true);
                PRLevels.GetInstance().SetLevel(id, id < PRData.ID.動画ﾁｬﾝﾈﾙ ? SubFormPRActivitiesSub.MAX_LEVEL : 1);
            }
            _open(player, game, MenuScreens.PRActivities());
            _assertReadable(player, "pr_window", "pr_list");

            // The first cell, at its top level: its picture and its band show through the shade.
            PixelBuffer picture = FramePainter.Paint(player.Host.Graphics);
            VfGameView view = VfGameView.GetInstance()!;
            float s = view.GetScaleRatio() / 100f;
            var list = PlayerView.Element("pr_list")!.Value;
            var colours = new HashSet<uint>();
            for (int y = 2; y < 52; y++)
            {
                for (int x = 2; x < 98; x++)
                {
                    colours.Add(picture[(int)(view.GetX() + (list.X + x + 0.5f) * s), (int)(view.GetY() + (list.Y + y + 0.5f) * s)]);
                }
            }
            Assert.True(colours.Count > 8, "the top-level activity's cell is " + colours.Count + " flat colour(s)");
            Assert.Contains("ホームページ", player.Texts);

            // A long name keeps clear of its level: no two texts of the list lie one over the other.
            Assert.Contains("ボクシング講演会", player.Texts);
            float left = view.GetX() + list.X * s, top = view.GetY() + list.Y * s, right = left + list.Width * s, bottom = top + list.Height * s;
            List<TextContrast.Reading> texts = TextContrast.Measure(player.Host.Graphics)
                .Where(r => r.Left >= left && r.Right <= right && r.Top >= top && r.Bottom <= bottom).ToList();
            var over = new List<string>();
            for (int i = 0; i < texts.Count; i++)
            {
                for (int j = i + 1; j < texts.Count; j++)
                {
                    if (texts[i].Left < texts[j].Right && texts[j].Left < texts[i].Right && texts[i].Top < texts[j].Bottom && texts[j].Top < texts[i].Bottom)
                    {
                        over.Add(texts[i] + " over " + texts[j]);
                    }
                }
            }
            Assert.True(over.Count == 0, string.Join("\n", over));
        });
    }

    // The clerk in the shop's lower corner stands below the list: with him left out of the frame, not a
    // pixel of the list's rows changes (his head stood over the bottom row's 所持 count).
    [Fact]
    public void TheShopsClerkStandsBelowTheListNotOverItsBottomRow()
    {
        InPreparedGym((player, game) =>
        {
            _open(player, game, MenuScreens.ItemShop());
            var shop = Assert.IsType<SubFormItemShopSub>(FormManager.GetInstance().GetTopForm(), exactMatch: false);
            Assert.True(shop.ui_.clerk.drawn);
            RecordingGraphicsDevice device = player.Host.Graphics;
            PixelBuffer with = FramePainter.Paint(device);
            shop.ui_.clerk.isVisible = false;
            player.Step(2);
            PixelBuffer without = FramePainter.Paint(device);
            Shots.Keep(with, "late_shop_clerk");
            LayoutNode list = shop.ui_.item_list;
            VfGameView view = VfGameView.GetInstance()!;
            float s = view.GetScaleRatio() / 100f;
            int left = (int)(view.GetX() + list.drawX * s), top = (int)(view.GetY() + list.drawY * s);
            int right = (int)(view.GetX() + (list.drawX + list.drawWidth) * s), bottom = (int)(view.GetY() + (list.drawY + list.drawHeight) * s);
            var changed = new List<(int, int)>();
            for (int y = top; y < bottom; y++)
            {
                for (int x = left; x < right; x++)
                {
                    if (with[x, y] != without[x, y])
                    {
                        changed.Add((x, y));
                    }
                }
            }
            Assert.True(changed.Count == 0, changed.Count + " pixels of the list are the clerk's, the first at " + (changed.Count > 0 ? changed[0].ToString() : ""));
        });
    }

    [Fact]
    public void AfterAPurchaseTheShopsFooterIsItsHintAloneWithNoEffectLeftOverIt()
    {
        InPreparedGym((player, game) =>
        {
            _open(player, game, MenuScreens.ItemShop());
            player.BuyShopRow(0);
            player.Step(10);

            Assert.True(PlayerView.Element("footer")!.Value.Shown);
            Assert.False(PlayerView.Element("trainer_effect")!.Value.Shown);
            Assert.False(PlayerView.Element("trainer_label")!.Value.Shown);
            _assertReadable(player, "shop_window", "shop_bought");
            // The clerk's thanks stand whole in his corner: both lines of the balloon's blue, neither cut by the corner's top.
            Assert.True(PlayerView.Element("thanks")!.Value.Shown);
            List<TextContrast.Reading> lines = TextContrast.Measure(player.Host.Graphics).Where(r => (r.Face & 0xFFFFFF) == 0x0C45FB).ToList();
            Assert.Equal(2, lines.Count);
            Assert.Equal(lines[0].Bottom - lines[0].Top, lines[1].Bottom - lines[1].Top);
        });
    }
}

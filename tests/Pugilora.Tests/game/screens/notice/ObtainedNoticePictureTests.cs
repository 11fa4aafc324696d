using System;
using System.Linq;
using data;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.title;
using Pugilora.Tests.support;
using velmo.framework.ui;
using velmo.quarn.graphics;
using Xunit;
using static Pugilora.Tests.game.screens.month_end.MonthEndPlay;

namespace Pugilora.Tests.game.screens.notice;

/// <summary>
/// Obtained notices drawn with the game's packs, one after the other as a script pushes them. Set
/// PUGILORA_SHOTS to a folder to keep notice_money.png, notice_item.png, notice_sidewalk.png and
/// notice_sponsor.png.
/// </summary>
public class ObtainedNoticePictureTests
{
    [Fact]
    public void MoneyItemFacilityAndSponsorNoticesDrawTheSceneTheirPictureAndTheirMessage()
    {
        using var install = new GameInstall();
        using TitleRun run = _town(install, withOwner: true);

        SubFormGetedSub[] notices =
        {
            new SubFormGetedMoneySub(1234567),
            new SubFormGetedItemSub((ItemData.ID)3, 3),
            new SubFormGetedSidewalkToolSub((SidewalkToolData.ID)0, 1),
            new SubFormGetedSponsorSub(8000, new[] { EquipmentData.ID.GLOBE_CHARM5, EquipmentData.ID.MAX, EquipmentData.ID.MAX }),
        };
        // Pushed one after another from the same form, the first stays on top.
        foreach (SubFormGetedSub n in notices)
        {
            run.Title.Push(n);
        }
        string[] names = { "notice_money.png", "notice_item.png", "notice_sidewalk.png", "notice_sponsor.png" };
        string[] pictures = { "money_icon", "food", "sidewalk_tool", "sponsor0" };
        for (int i = 0; i < notices.Length; i++)
        {
            SubFormGetedSub n = notices[i];
            Assert.True(run.StepUntil(() => run.Top == n && n.loopCounterEx_ >= 20), run.Top + " " + n.loopCounterEx_);
            PixelBuffer picture = TitleScreensPictureTests.Paint(run, names[i]);
            Assert.True(new[] { "notice_window", "message", "secretary", "owner", pictures[i] }.All(u => n.NodeOf(u).drawn), names[i]);
            Assert.False(n.NodeOf("smile_icon").drawn);
            // The frame round the lit spot is open: its light shows round the thing obtained.
            LayoutNode spot = n.NodeOf("lit_spot");
            Assert.True(CountNear(picture, spot, 0xFEECA7) * 100 / _area(spot) > 25, names[i] + ": the lit spot is covered");
            run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT);
            Assert.True(run.StepUntil(() => n.IsFinished, 60));
        }
    }

    [Fact]
    public void WithNoOwnerInTownTheItemsIconStillShowsAndNoFigureStandsInHisPlace()
    {
        using var install = new GameInstall();
        using TitleRun run = _town(install, withOwner: false);
        // Item 3's sports drink carries a blue label; nothing else of the strip is that blue.
        var notice = new SubFormGetedItemSub((ItemData.ID)3, 3);
        run.Title.Push(notice);
        Assert.True(run.StepUntil(() => run.Top == notice && notice.loopCounterEx_ >= 20));

        PixelBuffer picture = TitleScreensPictureTests.Paint(run, "notice_item_no_owner.png");

        Assert.True(CountNear(picture, notice.NodeOf("food"), 0x5A6FB0) > 20, "no blue of the drink's label in the lit spot");
        // His place keeps only his shadow: no face of anyone else.
        Assert.Equal(0, CountNear(picture, notice.NodeOf("owner"), 0xE8B898));
    }

    [Fact]
    public void ANewOpponentsBalloonHoldsHisWholeLine()
    {
        using var install = new GameInstall();
        using TitleRun run = _town(install, withOwner: true);
        var notice = new SubFormGetedEnemySub((EnemyCharaData.ID)0);
        run.Title.Push(notice);
        Assert.True(run.StepUntil(() => run.Top == notice && notice.loopCounterEx_ >= 20));
        TitleScreensPictureTests.Paint(run, "notice_enemy.png");

        LayoutNode balloon = notice.NodeOf("balloon");
        Assert.True(balloon.drawn);
        Pugilora.Tests.game.uikit.editor.BalloonFit.AssertHolds(notice, balloon, "「いつか戦おう!」");
        // It floats over the rival's head, clear of his face; the strip's twinkles, which change from one
        // paint to the next, are left out of the comparison.
        notice.Nodes.Single(n => n.Uid == 43).isVisible = false;
        (int head, int covered, int drawn) = FigureCover.Of(run, notice, notice.NodeOf("chara"), [balloon], "notice_enemy_balloon");
        Assert.True(head > 40 && drawn > 0 && covered == 0, "「いつか戦おう!」 covers " + covered + " of the head's " + head + " pixels");
    }

    private static TitleRun _town(GameInstall install, bool withOwner)
    {
        var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        run.Step(3);
        Town();
        if (withOwner)
        {
            var owner = new global::game.CharaPlayer();
            owner.Init((CharaData.ID)19);
            global::game.ManagerChara.GetInstance(false).AddChara(owner);
        }
        return run;
    }

    private static int _area(LayoutNode n)
    {
        float s = VfGameView.GetInstance()!.GetScaleRatio() / 100f;
        return (int)(n.drawWidth * s) * (int)(n.drawHeight * s);
    }

    // Pixels of about the colour inside the element's drawn box.
    internal static int CountNear(PixelBuffer picture, LayoutNode n, uint rgb)
    {
        VfGameView view = VfGameView.GetInstance()!;
        float s = view.GetScaleRatio() / 100f;
        int x0 = (int)(view.GetX() + n.drawX * s), y0 = (int)(view.GetY() + n.drawY * s);
        int x1 = (int)(view.GetX() + (n.drawX + n.drawWidth) * s), y1 = (int)(view.GetY() + (n.drawY + n.drawHeight) * s);
        int count = 0;
        for (int y = Math.Max(0, y0); y < Math.Min(picture.Height, y1); y++)
        {
            for (int x = Math.Max(0, x0); x < Math.Min(picture.Width, x1); x++)
            {
                uint c = picture[x, y];
                if (Math.Abs((int)((c >> 16) & 0xFF) - (int)((rgb >> 16) & 0xFF)) < 24
                    && Math.Abs((int)((c >> 8) & 0xFF) - (int)((rgb >> 8) & 0xFF)) < 24
                    && Math.Abs((int)(c & 0xFF) - (int)(rgb & 0xFF)) < 24)
                {
                    count++;
                }
            }
        }
        return count;
    }
}

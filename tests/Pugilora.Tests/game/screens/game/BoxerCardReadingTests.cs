using System.Collections.Generic;
using System.Linq;
using data;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.framework.ui;
using velmo.quarn.graphics;
using Xunit;

namespace Pugilora.Tests.game.screens.game;

/// <summary>
/// The boxer cards over the town in play, as a player sees them: a boxer in hospital, one getting better and
/// the one the camera follows (the yellow strip). Every text of the card column, the floor badges
/// 「2F」…「4F」 and the state lines 「入院中…」 and 「回復中…」 among them, stands out from what lies behind it
/// whatever the strip's colour and the town under it. The frame is kept as town_cards_read.png.
/// </summary>
public sealed class BoxerCardReadingTests
{
    [Fact]
    public void EveryTextOfTheCardsReadsOverTheTownWhateverTheStrip()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        // Drawn on a device of the whole window, so that the column at its right edge is measured whole.
        var device = new RecordingGraphicsDevice(540, 960);
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope(), (app, o) => new HeadlessHost(app, o, device));
        player.StartNewGame();
        player.WaitForDate(" 1年 4月1週", 6000);
        PreparedPlay.Start(player);
        var facts = new BoxerCardTests.Facts();
        BoxerCardFacts.Current = facts;
        facts[PreparedPlay.BOXERS[0]].Hp = -40;
        facts[PreparedPlay.BOXERS[1]].Hp = 50;
        facts[PreparedPlay.BOXERS[0]].WeightOver = true;
        GameForm game = Assert.IsAssignableFrom<GameForm>(FormManager.GetInstance().GetTopForm());
        game.CharaManager.SetLockOnChara(PreparedPlay.BOXERS[2]);
        player.Step(30);

        GameMainSub hud = ((GameFormParts)game.Parts).GameMain!;
        GameMainBoxerSub[] cards = Enumerable.Range(0, 3).Select(i => hud.GetBoxerCard(ext.util.EnumData.FLOOR_ID.F2 + i)!).ToArray();
        Assert.Equal(new[] { "入院中…", "回復中…" }, cards.Take(2).Select(c => c.ui_.stateText_));
        Assert.All(cards, c => Assert.True(c.ui_.floor_number.drawn && c.ui_.floor_letter.drawn));

        Shots.Keep(FramePainter.Paint(device), "town_cards_read");
        // The state stands above its gauge, and the weight tag beside the floor, not over either.
        foreach (GameMainBoxerSub card in cards.Take(2))
        {
            var ink = TextOverTextTests.Ink(card.ui_.state_text)!.Value;
            LayoutNode gauge = card.ui_.health_gauge;
            Assert.True(ink.y1 <= gauge.drawY, "「" + card.ui_.stateText_ + "」 ends at " + ink.y1 + " over its gauge from " + gauge.drawY);
        }
        LayoutNode tag = cards[0].ui_.weight_over;
        Assert.True(tag.drawn);
        foreach (LayoutNode label in new[] { cards[0].ui_.floor_number, cards[0].ui_.floor_letter })
        {
            var ink = TextOverTextTests.Ink(label) ?? (label.drawX, label.drawY, label.drawX + label.drawWidth, label.drawY + label.drawHeight);
            Assert.True(tag.drawX + tag.drawWidth <= ink.Item1 || tag.drawY >= ink.Item4 || tag.drawY + tag.drawHeight <= ink.Item2,
                "the weight tag at " + tag.drawX + "," + tag.drawY + " covers the floor's 「" + label.fill.text + "」 at " + ink);
        }
        VfGameView view = VfGameView.GetInstance()!;
        float s = view.GetScaleRatio() / 100f;
        LayoutNode first = cards[0].ui_.card_frame, last = cards[2].ui_.card_frame;
        (float left, float top) = (view.GetX() + first.drawX * s, view.GetY() + System.Math.Min(first.drawY, last.drawY) * s);
        (float right, float bottom) = (view.GetX() + (first.drawX + first.drawWidth) * s, view.GetY() + (System.Math.Max(first.drawY, last.drawY) + last.drawHeight) * s);
        List<TextContrast.Reading> inColumn = TextContrast.Measure(device)
            .Where(r => r.Left >= left && r.Right <= right && r.Top >= top && r.Bottom <= bottom).ToList();
        // Three badges, two state lines and the names at least: the column was measured.
        Assert.True(inColumn.Count >= 8, inColumn.Count + " texts in the column");
        List<TextContrast.Reading> faint = inColumn.Where(r => r.Ratio < TextContrast.FLOOR).ToList();
        Assert.True(faint.Count == 0, string.Join("\n", faint));
    }
}

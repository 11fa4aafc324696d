using System.Linq;
using form;
using Pugilora.Engine;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using state;
using Xunit;

namespace Pugilora.Tests.game.screens.game;

/// <summary>
/// The busy town's column of boxer cards, painted plates first and then their pictures and texts, shows
/// in a real window exactly what the cards painted one by one show; where a card's pictures would reach
/// another card's plate (the pointing hand and its rings) the column is painted card by card.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class BoxerCardPartsTests
{
    private readonly RenderWindowFixture fixture_;

    public BoxerCardPartsTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    public enum Moment { Steady, LockedOn, Hand }

    [DisplayTheory]
    [InlineData(Moment.Steady)]
    [InlineData(Moment.LockedOn)]
    [InlineData(Moment.Hand)]
    public void TheCardsPaintedInPartsShowWhatTheCardsPaintedOneByOneShow(Moment moment)
    {
        (int differing, bool inParts, int cards) = WindowPlay.Run(fixture_, 540, 960, window =>
        {
            ScriptedPlayer player = window.Player;
            player.StartNewGame();
            player.WaitForDate(" 1年 4月1週", 6000);
            PreparedPlay.Start(player);
            GameForm game = (GameForm)AppData.GetInstance()!.frmGame_!;
            GameMainSub hud = ((GameFormParts)game.Parts).GameMain!;
            switch (moment)
            {
                case Moment.LockedOn:
                    game.CharaManager.SetLockOnChara(PreparedPlay.BOXERS[1]);
                    break;
                case Moment.Hand:
                    OwnCompany.GetInstance().IsShowBoxerHand = true;
                    break;
            }
            player.Step(30);
            hud.CardsInParts = true;
            player.Host.Repaint();
            bool parts = hud.DrewModulesInParts;
            PixelBuffer kept = window.Window();
            hud.CardsInParts = false;
            player.Host.Repaint();
            Assert.False(hud.DrewModulesInParts);
            PixelBuffer whole = window.Window();
            hud.CardsInParts = true;
            Shots.Keep(kept, "cards_in_parts_" + moment.ToString().ToLowerInvariant());
            int shown = Enumerable.Range(0, GameMainSub.MAX_FLOOR_NUM).Count(i => hud.IsVisibleBoxer(ext.util.EnumData.FLOOR_ID.F2 + i));
            return (kept.Pixels.Zip(whole.Pixels).Count(p => p.First != p.Second), parts, shown);
        });
        Assert.Equal(3, cards);
        Assert.Equal(0, differing);
        Assert.Equal(moment != Moment.Hand, inParts);
    }
}

using System;
using System.Linq;
using form;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using state;
using Xunit;

namespace Pugilora.Tests.player;

/// <summary>
/// The victory bonus 「お店での購入」 as a player takes it: the card touched twice, the secretary's word of
/// it, then the shop's purchase window at the shop's own prices, which its 戻る leaves for the town.
/// </summary>
public class ShopBonusPlayerTests
{
    [Fact]
    public void TheShopsPurchaseBonusShowsThePurchaseWindowItPromises() => HudLooksPlayerTests.BuiltGym((player, device) =>
    {
        foreach (data.RewordData? r in data.Data.rewordData!)
        {
            bool purchase = r!.id == (int)data.RewordData.ID.報酬4;
            RewordRecords.GetInstance().SetAppear((data.RewordData.ID)r.id, purchase);
            RewordRecords.GetInstance().SetRemainingNum((data.RewordData.ID)r.id, purchase ? 1 : 0);
        }
        ((GameForm)AppData.GetInstance()!.frmGame_!).PushOnGame(new SubFormMatchBonusSub());
        player.WaitUntil(() => player.TopName == nameof(SubFormMatchBonusSub) && PlayerView.TopOpened, 200, "the bonus sheet");
        player.Step(10);
        string? card = player.TakeBonusCard(texts => texts.Contains("お店での購入") ? 0 : -1);
        Assert.NotNull(card);

        // What the card said it gives, said and shown: the line over the sheet, then the window to buy in.
        player.WaitUntil(() => player.TopName == nameof(SubFormTalkSub) && PlayerView.TopOpened, 200, "the bonus's line");
        player.Step(20);
        Assert.Contains("勝利報酬で、お店で買い物ができるようになりました！", player.Texts);
        player.WaitUntil(() => player.TopName == nameof(SubFormItemShopBuySub) && PlayerView.TopOpened, 400, "the purchase window", answerOthers: true);
        player.Step(10);
        Assert.Contains("アイテム購入", player.Texts);
        var shop = (SubFormItemShopBuySub)FormsOnTop();
        Assert.NotEmpty(shop.listItems_);
        Assert.Equal(shop.listItems_.Select(i => ItemRecords.Of(i).GetCost()), shop.moneys_);
        Assert.Contains(MyFormBase.Comma(shop.moneys_[0]) + "円", player.Texts);

        player.WaitUntil(() => player.InPlay && player.ScreenNames.Count == 1, 600, "the town after the shop", answerOthers: true);
    });

    private static velmo.quarn.ui.FormBase FormsOnTop()
    {
        var forms = velmo.framework.ui.FormManager.GetInstance();
        return forms.GetForm(forms.GetFormsNum() - 1);
    }
}

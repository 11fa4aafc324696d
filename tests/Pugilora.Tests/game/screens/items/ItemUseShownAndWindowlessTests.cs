using System.Collections.Generic;
using data;
using form;
using MyFormEditor;
using Pugilora.Tests.game.play;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.support;
using state;
using Xunit;
using CharaBoxer = global::game.CharaBoxer;
using ITEM = data.ItemData.ID;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace Pugilora.Tests.game.screens.items;

/// <summary>
/// Items chosen on the item list and used by its button, thrown on the action screen and told on the
/// special-item screens to their end, leave the play as the play's own use does with no screen: the same
/// boxer, stock and ledger.
/// </summary>
public sealed class ItemUseShownAndWindowlessTests
{
    private const long SEED = 20_270_102;

    // おにぎり, プロテイン at the power's limit (a roll), 焼き魚定食 and two limit units on a limit of 990 (one of no effect).
    private static readonly (ITEM id, int n)[] HELD =
    {
        (ITEM.ｱｲﾃﾑ食堂0, 1), (ITEM.ｱｲﾃﾑ食堂2, 2), (ITEM.ｱｲﾃﾑ食堂5, 1), (ITEM.上限UP_体力, 2),
    };

    private static CharaBoxer _gym(TitleRun run)
    {
        CharaBoxer boxer = ItemsListScreenTests.Holding(run, HELD);
        boxer.BoxerParamsLimit[PARAM.POWER] = boxer.GetBoxerParam(PARAM.POWER, false);
        boxer.BoxerParamsLimit[ItemData.Get(ITEM.上限UP_体力).upParamLimit] = 990;
        boxer.NowStamina = 40;
        return boxer;
    }

    [Fact]
    public void ItemsUsedThroughTheListLeaveTheBoxerAsThePlayAloneDoes()
    {
        using var install = new GameInstall();
        string shown, alone;
        int specials = 0;
        using (var run = new TitleRun(scripted: false, assetsFolder: install.Asset("")))
        {
            CharaBoxer boxer = _gym(run);
            SubFormItemsListSub list = run.Open(new SubFormItemsListSub(boxer));
            run.Press(Key.ID.SOFT1, TitleRun.AFTER_INPUT);
            PlayScope.Current.Reseed(SEED);
            list.OnTouch(Key.ID._0);
            var throwing = Assert.IsType<SubFormCommandItemSub>(run.Top);
            Assert.True(run.StepUntil(() => throwing.NowItemState == SubFormCommandItemSub.ITEM_STATE.STAY, 600));
            run.Close(throwing, Key.ID.SOFT2);
            while (run.Top is SubFormSpecialItemUseSub special)
            {
                specials++;
                run.Close(special, Key.ID.SOFT2);
            }
            Assert.Same(list, run.Top);
            shown = PlayItemUseTests.State(ScreenPlay.InForce(), boxer);
        }
        using (var run = new TitleRun(scripted: false, assetsFolder: install.Asset("")))
        {
            CharaBoxer boxer = _gym(run);
            var request = new Dictionary<ITEM, int>();
            foreach ((ITEM id, int n) in HELD)
            {
                request[id] = n;
            }
            PlayScope.Current.Reseed(SEED);
            Assert.True(ScreenPlay.InForce().UseItems(boxer, request).IsDone);
            alone = PlayItemUseTests.State(ScreenPlay.InForce(), boxer);
        }

        Assert.Equal(2, specials);
        Assert.Equal(alone, shown);
    }
}

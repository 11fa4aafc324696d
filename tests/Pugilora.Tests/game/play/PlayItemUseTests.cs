/*
 * Uses items on boxers and trainers through Play.UseItems and checks the effects, the stock, the
 * ledger entries and the random rolls. ItemsListScreenTests.Holding fills the stock before the
 * play is taken from ScreenPlay.InForce(). Refusals are checked by comparing the text State builds
 * before and after the call. Tests about luck reseed the play's scope, so that a roll can be read
 * in advance and then met again by the use itself.
 */
using System.Collections.Generic;
using System.Linq;
using data;
using ext.util;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.items;
using Pugilora.Tests.support;
using state;
using Xunit;
using CharaBoxer = global::game.CharaBoxer;
using ITEM = data.ItemData.ID;
using MATTER = state.PlayLedger.MATTER;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace Pugilora.Tests.game.play;

/// <summary>
/// Items used on a boxer or a trainer as one operation of the play, with no screen: the stock and the
/// character are checked, the units taken with their ledger lines and every effect given at once; a refusal
/// rolls, takes and changes nothing.
/// </summary>
public class PlayItemUseTests
{
    // おにぎり restores 5 stamina (a trainer's skill +2); プロテイン gives a lasting +9 power.
    private const ITEM RICE = ITEM.ｱｲﾃﾑ食堂0, PROTEIN = ITEM.ｱｲﾃﾑ食堂2;

    /// <summary>Everything of the character, the stock and the ledger that a use may change, in one line.</summary>
    internal static string State(Play play, CharaBoxer chara)
    {
        // Passing false reads the parameters without his gear, so the text shows his own figures.
        string figures = string.Join(",", Enumerable.Range(0, (int)PARAM.MAX_ID).Select(p => chara.GetBoxerParam((PARAM)p, false)));
        // Sorting by parameter keeps the text the same for equal limits, whatever order the
        // dictionary yields them in.
        string limits = string.Join(",", chara.BoxerParamsLimit.OrderBy(l => l.Key).Select(l => l.Value));
        string stock = string.Join(",", Enumerable.Range(0, (int)ITEM.MAX).Select(i => play.Items[(ITEM)i].Having));
        string entries = string.Join("; ", play.Ledger.Entries.ToArray().Select(e => $"{e.Matter} {e.Subject} {e.Count}"));
        string lines = string.Join("; ", play.Ledger.Lines.ToArray().Select(l => $"{l.Kind} {l.IsSmile} {l.Amount} {l.Subject}"));
        return $"{figures} / {limits} hp {chara.NowHp} stamina {chara.NowStamina} slots {chara.MaxEquipEnableSkill} age {chara.BoxerEndAge}"
            + $" | {stock} | {entries} | {lines} | {play.Company.Money}円 {play.Company.SmilePoint}";
    }

    /// <summary>
    /// Two protein give 2 x 9 = 18 power and one rice ball takes stamina from 50 to 55, in a single
    /// call.
    /// </summary>
    [Fact]
    public void ABoxerTakesEachKindTimesItsUnitsAtOnceAndTheUnitsLeaveTheStock()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        CharaBoxer boxer = ItemsListScreenTests.Holding(run, (PROTEIN, 3), (RICE, 2));
        Play play = ScreenPlay.InForce();
        // A limit of -1 leaves the parameter unlimited, so the gain is certain and needs no roll.
        boxer.BoxerParamsLimit[PARAM.POWER] = -1;
        boxer.NowStamina = 50;
        int power = boxer.GetBoxerParam(PARAM.POWER, false);
        long money = play.Company.Money;

        Assert.True(play.UseItems(boxer, new Dictionary<ITEM, int> { [PROTEIN] = 2, [RICE] = 1 }, out ItemUse? use).IsDone);

        Assert.Equal((power + 18, 55f), (boxer.GetBoxerParam(PARAM.POWER, false), boxer.NowStamina));
        Assert.Equal((1, 1), (play.Items[PROTEIN].Having, play.Items[RICE].Having));
        // The ledger gets one entry for each kind with its units, in the order the kinds were
        // asked for.
        Assert.Equal(new[] { ((int)PROTEIN, 2L), ((int)RICE, 1L) },
            play.Ledger.Entries.ToArray().Where(e => e.Matter == MATTER.ITEM_USED).Select(e => (e.Subject, e.Count)));
        // Using items costs no money; only the stock pays.
        Assert.Equal(money, play.Company.Money);
        // Each kind carries the totals gathered up to it, as the screen shows them arriving; the figures before stay for its counting.
        Assert.Equal(new[] { (PROTEIN, 18, 0), (RICE, 18, 5) },
            use!.Kinds.Select(k => (k.Item, k.Lasting[(int)PARAM.POWER], k.Recovery[(int)PARAM.STAMINA])));
        // The result keeps the figures from before the use, although the boxer has already changed
        // by now.
        Assert.Equal((power, 50f), (use.BareBefore[(int)PARAM.POWER], use.StaminaBefore));
        Assert.True(use.ShowsGains);
        Assert.Empty(use.Specials);
    }

    /// <summary>
    /// The ways a request can be refused; the test turns each into a dictionary of items and
    /// counts.
    /// </summary>
    public enum ASK
    {
        MORE_THAN_HELD,
        /// <summary>
        /// The kinds before the short one are in stock, so taking units while still checking would
        /// show up as a change.
        /// </summary>
        SECOND_KIND_SHORT,
        NOT_OF_THE_GYM,
        /// <summary>
        /// A kind is listed but with zero units, which is refused and, unlike a negative count,
        /// does not throw.
        /// </summary>
        NOTHING,
        NO_SUCH_ITEM,
    }

    /// <summary>
    /// Both the state text and the next random number must be untouched, since a roll made before
    /// the refusal would shift later results.
    /// </summary>
    [Theory]
    [InlineData(ASK.MORE_THAN_HELD, PurchaseRefusal.STOCK)]
    [InlineData(ASK.SECOND_KIND_SHORT, PurchaseRefusal.STOCK)]
    [InlineData(ASK.NOT_OF_THE_GYM, PurchaseRefusal.NOT_OFFERED)]
    [InlineData(ASK.NOTHING, PurchaseRefusal.NOT_OFFERED)]
    [InlineData(ASK.NO_SUCH_ITEM, PurchaseRefusal.NOT_OFFERED)]
    public void ARefusedUseRollsTakesAndChangesNothing(ASK ask, PurchaseRefusal expected)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        CharaBoxer boxer = ItemsListScreenTests.Holding(run, (PROTEIN, 3), (RICE, 2), (ITEM.上限UP_体力, 1));
        Play play = ScreenPlay.InForce();
        // At his power's limit, so that a use would roll.
        boxer.BoxerParamsLimit[PARAM.POWER] = boxer.GetBoxerParam(PARAM.POWER, false);
        boxer.NowStamina = 50;
        if (ask == ASK.NOT_OF_THE_GYM)
        {
            // An applicant is not one of the gym's own, so the request fails although the items
            // are held.
            boxer.CharaRole = EnumData.CHARA_ROLE.APPLICANT;
        }
        // Protein is held three times and rice twice, so 4 protein or 3 rice is one too many. The
        // default arm is for NOT_OF_THE_GYM, whose request would be met from stock.
        var request = ask switch
        {
            ASK.MORE_THAN_HELD => new Dictionary<ITEM, int> { [PROTEIN] = 4 },
            ASK.SECOND_KIND_SHORT => new Dictionary<ITEM, int> { [PROTEIN] = 1, [ITEM.上限UP_体力] = 1, [RICE] = 3 },
            ASK.NOTHING => new Dictionary<ITEM, int> { [PROTEIN] = 0 },
            ASK.NO_SUCH_ITEM => new Dictionary<ITEM, int> { [PROTEIN] = 1, [ITEM.MAX] = 1 },
            _ => new Dictionary<ITEM, int> { [PROTEIN] = 1, [RICE] = 1 },
        };
        string before = State(play, boxer);
        // Reseeding, reading one number and reseeding again gives the number that must still come
        // next after the refusal; a use that had rolled would have consumed it.
        PlayScope.Current.Reseed(7);
        int nextRoll = MyFormEditor.Random.Get(0, 1_000_000);
        PlayScope.Current.Reseed(7);

        Assert.Equal(expected, play.UseItems(boxer, request, out ItemUse? use).Refusal);

        Assert.Null(use);
        Assert.Equal(before, State(play, boxer));
        Assert.Equal(nextRoll, MyFormEditor.Random.Get(0, 1_000_000));
    }

    [Fact]
    public void ANegativeCountIsAnErrorAndTakesNothing()
    {
        // A negative count throws where other bad requests are answered with a refusal, and the
        // state must survive the exception too.
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        CharaBoxer boxer = ItemsListScreenTests.Holding(run, (PROTEIN, 3));
        Play play = ScreenPlay.InForce();
        string before = State(play, boxer);
        Assert.Throws<System.ArgumentOutOfRangeException>(() => play.UseItems(boxer, new Dictionary<ITEM, int> { [PROTEIN] = -1 }));
        Assert.Equal(before, State(play, boxer));
    }

    /// <summary>
    /// Each seed is played twice: once to read the roll, once for the use, which must then agree
    /// with it.
    /// </summary>
    [Fact]
    public void AtItsLimitAParameterTakesAKindsChangeOnlyOnTheRollOf11In100()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        CharaBoxer boxer = ItemsListScreenTests.Holding(run);
        Play play = ScreenPlay.InForce();
        int power = boxer.GetBoxerParam(PARAM.POWER, false);
        // The limit is set to his present power, so any gain would go past it and has to be rolled
        // for.
        boxer.BoxerParamsLimit[PARAM.POWER] = power;
        var seen = new HashSet<bool>();
        for (int seed = 1; seed <= 60; seed++)
        {
            // Power and stock are reset for each seed, or a lucky gain would carry over into the
            // next round.
            boxer.SetBoxerParam(PARAM.POWER, power);
            play.Items[PROTEIN].Given(having: 2);
            PlayScope.Current.Reseed(seed);
            // This must draw from the same range as the use does; a roll equal to the chance still
            // counts as lucky.
            bool lucky = MyFormEditor.Random.Get(0, 99) <= Play.ITEM_LIMIT_CHANCE;
            PlayScope.Current.Reseed(seed);

            Assert.True(play.UseItems(boxer, new Dictionary<ITEM, int> { [PROTEIN] = 2 }).IsDone);

            // One roll for the kind, whatever its units: both or neither are counted, and both leave the stock.
            Assert.Equal(lucky ? power + 18 : power, boxer.GetBoxerParam(PARAM.POWER, false));
            Assert.Equal(0, play.Items[PROTEIN].Having);
            seen.Add(lucky);
        }
        // Both outcomes must have come up among the 60 seeds, or one branch of the check above
        // would never have been tested.
        Assert.Equal(2, seen.Count);
    }

    /// <summary>
    /// Two rice balls give a trainer 2 x 2 = 4 skill and leave his stamina alone, where a boxer
    /// would recover stamina.
    /// </summary>
    [Fact]
    public void ATrainerGetsTheTrainerEffectsAndASpecialItemIsTakenWithNoEffect()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        ItemsListScreenTests.Holding(run, (RICE, 2), (ITEM.上限UP_体力, 1));
        CharaBoxer trainer = Pugilora.Tests.game.screens.training.ActionPlay.Trainer();
        trainer.BoxerParamsLimit[PARAM.SKILL] = -1;
        Play play = ScreenPlay.InForce();
        int skill = trainer.GetBoxerParam(PARAM.SKILL, false);
        // The limit this item names is noted, to show that the trainer's stays put although the
        // unit is used up.
        int limit = trainer.BoxerParamsLimit[ItemData.Get(ITEM.上限UP_体力).upParamLimit];
        float stamina = trainer.NowStamina;

        Assert.True(play.UseItems(trainer, new Dictionary<ITEM, int> { [RICE] = 2, [ITEM.上限UP_体力] = 1 }, out ItemUse? use).IsDone);

        Assert.Equal((skill + 4, stamina, limit), (trainer.GetBoxerParam(PARAM.SKILL, false), trainer.NowStamina,
            trainer.BoxerParamsLimit[ItemData.Get(ITEM.上限UP_体力).upParamLimit]));
        Assert.Equal((0, 0), (play.Items[RICE].Having, play.Items[ITEM.上限UP_体力].Having));
        // No special effect is reported for the limit item, yet ShowsGains is true because the
        // rice raised his skill.
        Assert.Empty(use!.Specials);
        Assert.True(use.ShowsGains);
    }
}
